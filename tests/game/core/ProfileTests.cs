/*
 * Checks how the profile and related saves are created, loaded, repaired and kept within range.
 * Many tests write a save through FileSaveUtil, let the game load it and compare both the values
 * in memory and the text stored afterwards. On a bare engine the profile is loaded when User is
 * first used, so a test has to write its save and announce expected errors before that. StoredJson
 * gives the decoded profile, while DataFolder and the disks give the raw files.
 */
using System.Text;
using Duskmere.Assassin.Level;
using Duskmere.Common;
using Duskmere.Lobby;
using Duskmere.Shop;
using Orvane.Core;
using Orvane.Statics;
using Orvane.Util;

namespace Duskmere.Tests.Game;

public class ProfileTests
{
    /// <summary>
    /// The name under which the "UserData" save lies in the data folder.
    /// </summary>
    private const string ProfileFile = "VQBzAGUAcgBEAGEAdABhAA==";

    /// <summary>
    /// Loads anew on each use, so it shows the state at that moment.
    /// </summary>
    private static string StoredJson => FileSaveUtil.Load("UserData", true, true);

    [Fact]
    public void AFreshProfileIsStoredAtOnceAndAfterThatOnlyWhenChangedAndSaved() =>
        Driver.OnEngine(d =>
        {
            // Reading the stage is what loads the profile. None is stored yet, so a default one is
            // created and written at once.
            Assert.Equal(1, User.Stage);
            Assert.Equal([ProfileFile], DataFolder.List());
            Assert.StartsWith(
                """{"score":0,"last_ranking":0,"remote_uid":"","color":-1,"skin":-1,"item":-1,"coin":0,"key":0,"stage":1,""",
                StoredJson
            );
            Assert.Contains("\"updateTime\":\"3/14/2030 12:00:00 PM\"", StoredJson);

            // With the file gone, any write would show up as a new one. Setting NoAds to the value
            // it already has is no change, so Save writes nothing, and the new coin count waits
            // for the next Save.
            DataFolder.Delete(ProfileFile);
            User.NoAds = false;
            User.Save();
            User.Coin = 7;
            Assert.Empty(DataFolder.List());
            User.Save();
            Assert.Contains("\"coin\":7,", StoredJson);
        });

    [Fact]
    public void CountersClampGrowAndResetByTheDay() =>
        Driver.OnEngine(d =>
        {
            List<int> heard = [];
            User.OnChangedCoinEvent += heard.Add;
            // The event carries the value after clamping, 0, and is raised even though the balance
            // was 0 before.
            User.Coin = -5;
            Assert.Equal([0], heard);

            // Index 150 makes the list grow, and index 151 beyond it reads as 0 instead of
            // failing.
            User.IncreaseSkinCnt(150, 2);
            Assert.Equal((2, 0), (User.GetSkinCnt(150), User.GetSkinCnt(151)));

            User.IncreaseBannerCount(3);
            // Banner 11 is out of range and ignored; another test here shows that 10 still counts.
            User.IncreaseBannerCount(11);
            Assert.Equal((1, 0), (User.GetDailyBannerCount(3), User.GetBannerCount(11)));
            // A new day clears the daily count but not the total.
            d.Host.Now += TimeSpan.FromDays(1);
            Assert.Equal((0, 1), (User.GetDailyBannerCount(3), User.GetBannerCount(3)));
        });

    [Fact]
    public void WhatAStoredProfileLacksKeepsItsDefault() =>
        Driver.OnEngine(d =>
        {
            // The save has no stage, an empty list and a null list. Stage falls back to 1, the
            // empty list still takes a count at index 10, and the null one reads as nothing found.
            FileSaveUtil.Save("UserData", """{"coin":40,"banner_total_cnt":[],"skin_find":null}""", true, true);
            User.IncreaseBannerCount(10);
            Assert.Equal((40, 1, 1, false), (User.Coin, User.Stage, User.GetBannerCount(10), User.IsSkinFound(3)));
        });

    [Theory]
    [InlineData("%% not Base64", false)]
    [InlineData("{\"coin\":12", true)]
    [InlineData("null", true)]
    [InlineData("{\"coin\":\"many\"}", true)]
    public void ADamagedProfileIsSetAside(string text, bool encoded) =>
        Driver.OnEngine(d =>
        {
            // The first case is stored without encoding, so decoding fails. The others decode but
            // hold cut-off JSON, no object, or text where a number belongs.
            FileSaveUtil.Save("UserData", text, true, encoded);
            var before = DataFolder.ReadText(ProfileFile);
            d.ExpectError("[FileSaveUtil - Load]");

            Assert.Equal(0, User.Coin);
            // The damaged file is kept unchanged under a new name, and the default profile takes
            // its old place.
            Assert.Equal(before, Encoding.UTF8.GetString(Platform.Host.Disk.Read(ProfileFile + ".damaged-1")));
            Assert.NotNull(JSONNode.Parse(StoredJson));
        });

    [Fact]
    public void AFullDiskLeavesTheLastSaveWhole() =>
        Sandbox.Run(() =>
        {
            // The disk works while Init stores the first profile with 0 coins. It is then made to
            // fail at two different points of a save, and neither may harm the stored file.
            var disk = new FailingDisk(new MemoryDisk());
            var d = Driver.StartEngine(new() { Disk = disk });
            d.ExpectError("[FileSaveUtil - Save]");
            User.Init();
            foreach (var steps in (int[])[0, 1])
            {
                (disk.StepsLeft, User.Coin) = (steps, 99);
                User.Save();
                // Reads the disk itself, past FileSaveUtil, to see what a restart would find.
                Assert.Contains(
                    "\"coin\":0,",
                    Orvane.Core.ExtensionMethod.DecodeFromBase64(Encoding.UTF8.GetString(disk.Read(ProfileFile)))
                );
                // The game reads what waits to be written.
                Assert.Contains("\"coin\":99,", StoredJson);
            }
        });

    [Fact]
    public void RewardsAtTheTopOfTheRangeStayThere() =>
        Driver.OnGame(
            new() { Coins = int.MaxValue, BeforeStart = () => Prefs.SetInt("piggy_stacked_stage", int.MaxValue) },
            _ =>
            {
                // One below the limit, so the reward of 5 would overflow if it were simply added.
                StaminaManager.SetStamina(int.MaxValue - 1);
                PopupObtainItem.TryShow(
                    [
                        new ObtainItemDef(EItemType.Coin, int.MaxValue),
                        new ObtainItemDef(EItemType.Coin, 100),
                        new ObtainItemDef(EItemType.Stamina, 5),
                    ],
                    null
                );
                var mission = MissionManager.GetMissionInfo(0).Def!;
                MissionManager.TryAddMissionValue(mission.MissionType, 1, autoSave: false);
                // Adding the largest value to a progress of 1 would wrap to a negative number. The
                // progress stops at the mission's condition instead.
                MissionManager.TryAddMissionValue(mission.MissionType, int.MaxValue, autoSave: false);
                User.IncreaseSkinCnt(3, int.MaxValue);
                User.IncreaseSkinCnt(3, 1);

                Assert.Equal(
                    (int.MaxValue, int.MaxValue, mission.Condition, int.MaxValue),
                    (User.Coin, UserData.Stamina, MissionManager.GetMissionInfo(0).Value, User.GetSkinCnt(3))
                );
                Assert.Contains($"\"coin\":{int.MaxValue},", StoredJson);
                // The stage stored before the start is also at the limit, and the sum derived from
                // it must not turn negative.
                Assert.True(PiggybankManager.Instance.StackedCoin > 0);
            }
        );

    /// <summary>A number past its field's range reads as the nearest end of it, as a negative count reads as 0.</summary>
    [Theory]
    [InlineData("UserData", """{"coin":-3,"stage":3}""", "coin:-3", "coin:0,")]
    [InlineData("UserData", """{"coin":2147483648,"stage":3}""", "coin:2147483648", "coin:2147483647,")]
    [InlineData("UserData", """{"coin":1e20,"key":-1e400,"stage":3}""", "1e20", "coin:2147483647,key:0,")]
    [InlineData("UserData", """{"coin":1e400,"score":-9e9,"stage":3}""", "e400", "score:-2147483648,")]
    [InlineData("UserData", """{"stage":3,"skin_piece_cnt":[4,99999999999]}""", "99999999999", "cnt:[4,2147483647]")]
    [InlineData("stamina", """{"stamina":"-3"}""", "stamina:-3", "stamina:0,")]
    [InlineData("stamina", """{"stamina":2147483648}""", "stamina:2147483648", "stamina:2147483647,")]
    [InlineData("stamina", """{"stamina":"1e400"}""", "e4", "stamina:2147483647,")]
    public void ANumberBroughtBackIntoRangeIsWrittenBackSoThatOnlyTheFirstStartLogsIt(
        string save,
        string text,
        string stored,
        string read
    )
    {
        // Each save has its own loader, and the error names it.
        var error = save == "UserData" ? "[User - Load]" : "[StaminaManager - Load]";
        // The folder outlives each sandbox, so the runs below act as separate starts on the same
        // files.
        using var folder = new TempFolder();
        Sandbox.Run(() =>
        {
            Driver.StartEngine(new() { Disk = folder.Disk });
            FileSaveUtil.Save(save, text, true, true);
        });
        // The first start announces the error. The second announces none, because the corrected
        // number should already be on disk.
        foreach (var start in (int[])[1, 2])
        {
            Sandbox.Run(() =>
            {
                var d = Driver.StartWithContent(new() { Disk = folder.Disk });
                if (start == 1)
                    d.ExpectError(error);
                d.SkipToGame();
                // Without quotes, a number stored as text and a plain one look alike, so one
                // pattern fits both.
                var written = FileSaveUtil.Load(save, true, true).Replace("\"", "");
                Assert.DoesNotContain(stored, written);
                // The comma at the end of most patterns keeps a longer number from matching by its
                // first digits.
                Assert.Contains(read, written);
                d.Quit();
            });
        }
    }

    [Fact]
    public void AStoredProfileOutOfRangeIsBroughtBackAndLogged()
    {
        Driver.OnEngine(d =>
        {
            d.ExpectError("[User - Load]");
            FileSaveUtil.Save("UserData", """{"coin":-5,"key":-2,"stage":-7}""", true, true);
            // Coins and keys go up to 0, but the lowest stage is 1.
            Assert.Equal((0, 0, 1), (User.Coin, User.Key, User.Stage));
            Assert.True(d.HasLogged("[User - Load] The stored coin -5 is below 0"));
        });
        Sandbox.Run(() =>
        {
            // The upper limit of the stage depends on the number of levels, so this half needs the
            // game's content.
            var d = Driver.StartWithContent();
            d.ExpectError("[StaminaManager - Load]");
            d.ExpectError("[User - KeepStageWithin]");
            // The saves are replaced after the driver starts but before SkipToGame, so that the
            // game loads these on its way in.
            FileSaveUtil.Save("UserData", """{"stage":100000}""", true, true);
            FileSaveUtil.SaveJson("stamina", new JSONClass { ["stamina"] = -3 });
            d.SkipToGame();
            // The highest stage is one past the last level; 100000 is brought down to it and
            // stamina -3 up to 0.
            Assert.Equal((GameSettings.Instance.TotalLevelCount + 1, 0), (User.Stage, UserData.Stamina));
            // The corrected stage must also reach the save, not only memory.
            Assert.Contains($"\"stage\":{User.Stage},", StoredJson);
            Assert.True(d.HasLogged("[StaminaManager - Load]") && d.HasLogged("[User - KeepStageWithin]"));
        });
    }
}
