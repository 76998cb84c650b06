/*
 * Runs the game under bad conditions: damaged saves, a disk without room, a watched network and
 * random play. The disk tests prepare a folder or memory disk, play on it, and then judge the old
 * bytes or the state after a fresh start. VisitEveryScreen is the shared walk through the scenes,
 * and NetworkWatch collects network events while a test plays from the splash to a purchase.
 */
using System.Diagnostics.Tracing;
using System.Text;
using Duskmere.Common.SceneControl;
using Duskmere.Minigame.HitAndRun;
using Duskmere.Shop;
using Orvane.Core;
using Orvane.Statics;

namespace Duskmere.Tests.Journeys;

public class ResilienceJourneys
{
    /// <summary>
    /// Names before encoding; the test turns them into file names. A save that is missing here is
    /// not damaged, so a new one has to be added.
    /// </summary>
    private static readonly string[] Saves =
    [
        "UserData",
        "stamina",
        "mission",
        "upgrade_pcm",
        "SpecialTalentData",
        "coupon",
        "shop",
        "EquipShopPData",
        "LevelUpPKGData",
    ];

    private static readonly ESceneType[] Screens =
    [
        ESceneType.MainLobby,
        ESceneType.Shop,
        ESceneType.EquipShop,
        ESceneType.Upgrade,
        ESceneType.SpecialTalent,
        ESceneType.MinigameLobby,
        ESceneType.Assassin,
    ];

    /// <summary>
    /// The four kinds of damage are JSON cut off in the middle, text that was never encoded, JSON
    /// of the wrong shape, and an object whose values have unexpected types. The flag decides
    /// whether the text is encoded first, so that damage inside the encoding is reached as well.
    /// </summary>
    [Theory]
    [InlineData("{\"Coin\":\"12", true)]
    [InlineData("\u0001 not a save \uFFFD", false)]
    [InlineData("[[1],{\"i\":[]},null]", true)]
    [InlineData("{\"Stage\":{},\"list\":[7,[]],\"data\":\"x\"}", true)]
    public void WithEverySaveDamagedTheGameRunsAndTheOldBytesSurvive(string damage, bool isEncoded) =>
        Sandbox.Run(() =>
        {
            var disk = new MemoryDisk();
            var bytes = Encoding.UTF8.GetBytes(isEncoded ? damage.EncodeToBase64() : damage);
            string[] files =
            [
                .. Saves.Select(name => name.EncodeToBase64()),
                Prefs.FileName,
                PlayerDataManager.FileName,
                LocalStore.FileName,
            ];
            // The damage is in place before the start, so the first read of each file already
            // meets it.
            foreach (var file in files)
                disk.WriteAndFlush(file, bytes);
            var d = Driver.StartWithContent(new() { Disk = disk });
            d.ExpectError("[FileSaveUtil - Load]");
            d.ExpectError("[KeyedFile - Read]");

            VisitEveryScreen(d.SkipToGame(new() { Stage = 25 }));

            Assert.True(d.HasLogged("[FileSaveUtil - Load]"));
            // The old bytes may live on under a longer name, so any file that begins with the
            // save's name and holds exactly these bytes will do.
            Assert.All(
                files,
                file =>
                    Assert.Contains(
                        disk.List(),
                        name => name.StartsWith(file, StringComparison.Ordinal) && disk.Read(name).SequenceEqual(bytes)
                    )
            );
        });

    [Fact]
    public void OnAFullDiskTheGameRunsAndItsSavesStayAsTheyWere()
    {
        using var folder = new TempFolder();
        Sandbox.Run(() => Driver.StartGame(new() { Stage = 25, Coins = 777 }, new() { Disk = folder.Disk }).Quit());

        Sandbox.Run(() =>
        {
            // There is no room from the very start, so none of this run's saves can land.
            var d = Driver.StartWithContent(new() { Disk = new FailingDisk(folder.Disk) { StepsLeft = 0 } });
            d.ExpectError("No space left");
            // The 5 coins differ from the 777 on the disk, so a write that slipped through would
            // show in the last run.
            VisitEveryScreen(d.SkipToGame(new() { Coins = 5 }));
            Assert.True(d.HasLogged("No space left"));
        });

        Sandbox.Run(() =>
        {
            Driver.StartGame(host: new() { Disk = folder.Disk });
            Assert.Equal((25, 777), (User.Stage, User.Coin));
        });
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ProgressMadeOnAFullDiskLandsOnceThereIsRoom(bool waitsForTheRetry)
    {
        using var folder = new TempFolder();
        Sandbox.Run(() => Driver.StartGame(new() { Stage = 5 }, new() { Disk = folder.Disk }).Quit());

        Sandbox.Run(() =>
        {
            var disk = new FailingDisk(folder.Disk);
            var d = Driver.StartGame(host: new() { Disk = disk });
            d.ExpectError("No space left");
            // The disk fills up only after the start, so the profile has loaded normally.
            disk.StepsLeft = 0;
            // Two saves fail in a row. The last run expects stage 7, so the newer state must land
            // and not the 6 that was waiting first.
            foreach (var stage in (int[])[6, 7])
            {
                User.Stage = stage;
                User.Save();
                d.Play(1);
            }
            Assert.True(d.SeesText(LocaleKey.SAVE_FAILING_TOAST.Locale()));

            disk.StepsLeft = int.MaxValue;
            // With the wait, the game must save by itself within 4 seconds and say so; without it,
            // the quit has to write what is pending.
            if (waitsForTheRetry)
            {
                d.Play(4);
                Assert.True(d.SeesText(LocaleKey.SAVE_RESUMED_TOAST.Locale()));
            }
            d.Quit();
        });

        Sandbox.Run(() =>
        {
            Driver.StartGame(host: new() { Disk = folder.Disk });
            Assert.Equal(7, User.Stage);
        });
    }

    [Fact]
    public void FromTheSplashToAPurchaseNothingTouchesTheNetwork()
    {
        using var folder = new TempFolder();
        // Stage 5 lies past the opening levels, so the boot below ends in the lobby, where the
        // store can be reached.
        Sandbox.Run(() => Driver.StartGame(new() { Stage = 5 }, new() { Disk = folder.Disk }).Quit());

        Sandbox.Run(() =>
        {
            // Created before the boot so that the splash is covered too.
            using var network = new NetworkWatch();
            var d = Driver.Boot(new() { Disk = folder.Disk });
            d.WaitForLobbyMenu();
            d.Tap("TAP_STORE");
            d.TapText("FREE");
            d.TapText("Buy");
            d.WaitUntil(() => User.NoAds);

            Assert.Empty(network.Events);
        });
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(2, 27)]
    public void AMonkeyBreaksNothing(int seed, int stage) => Assert.Empty(MonkeyVerb.Play(20_000, seed, stage));

    /// <summary>
    /// Ends with a quit, so the saves made on leaving are tried as well. The driver's game is over
    /// afterwards, and callers look only at the log and the disk.
    /// </summary>
    private static void VisitEveryScreen(Driver d)
    {
        foreach (var screen in Screens)
        {
            d.GoTo(screen);
            d.Play(2);
        }
        d.Quit();
    }

    /// <summary>Hears of the requests, lookups and sockets that this test causes, but not of other tests'.</summary>
    private sealed class NetworkWatch : EventListener
    {
        /// <summary>
        /// An AsyncLocal value flows into the tasks and threads that this test starts, while tests
        /// running beside it see the default, false. It is set in a field initialiser because those
        /// run before the base constructor, which may already call the overrides below.
        /// </summary>
        private readonly AsyncLocal<bool> _isOurs = new() { Value = true };

        public List<string?> Events { get; } = [];

        /// <summary>
        /// Called for sources that exist already as well as for later ones, so it does not matter
        /// whether the network classes were in use before.
        /// </summary>
        protected override void OnEventSourceCreated(EventSource source)
        {
            if (source.Name is "System.Net.Http" or "System.Net.Sockets" or "System.Net.NameResolution")
                EnableEvents(source, EventLevel.Informational);
        }

        protected override void OnEventWritten(EventWrittenEventArgs written)
        {
            // A listener hears the whole process, so events from outside this test's own flow are
            // dropped here.
            if (_isOurs.Value)
                Events.Add(written.EventName);
        }
    }
}
