/*
 * Checks the order in which a reward and the mark that it was taken reach the disk: the payment
 * may not land after its mark. Take plays one named reward and, just before the step that writes
 * the mark, passes the name of the marking file to a callback; a test uses it to choose when a
 * DyingDisk stops. Held puts what the player owns into one string, which is taken in the first run
 * and compared after a second start on the same folder.
 */
using System.Text;
using Duskmere.Attendance;
using Duskmere.Common;
using Duskmere.Common.SceneControl;
using Duskmere.KeyRewardScene.UI;
using Duskmere.Lobby;
using Duskmere.Minigame.HitAndRun;
using Duskmere.Shop;
using Orvane.Core;
using Orvane.Statics;
using Equipment = Duskmere.EquipShop.PurchaseManager;

namespace Duskmere.Tests.Journeys;

/// <summary>
/// Each reward is taken on a disk that dies as soon as the mark that it was taken lands. What the player was given must
/// be on the disk all the same.
/// </summary>
public class PaymentJourneys
{
    /// <summary>
    /// Also the first part of the path to the pack's button in the store.
    /// </summary>
    private const string StarPack = "duskmere.shooting_star_pack";

    /// <summary>
    /// Each name needs a case in Take, whose switch has no default: an unknown name would play
    /// nothing and fail the IsDead check.
    /// </summary>
    public static TheoryData<string> Rewards =>
        [
            "coupon",
            "attendance",
            "store",
            "piggy bank",
            "level-up package",
            "level-up rung",
            "key reward",
            "level clear",
            "chapter clear",
            "minigame",
            "mission",
        ];

    [Theory]
    [MemberData(nameof(Rewards))]
    public void WhatARewardPaysIsSavedNoLaterThanItsMark(string reward)
    {
        using var folder = new TempFolder();
        var (given, diedAt) = Sandbox.Run(() =>
        {
            // Only the wrapper dies. The folder's own disk keeps what had landed by then, and the
            // second run starts from that.
            var disk = new DyingDisk(folder.Disk);
            var d = Driver.StartGame(new() { Stage = 22 }, new() { Disk = disk });
            // DiesAfter is set from inside Take, so earlier writes to the same file, such as those
            // of the start, do not end the disk.
            Take(reward, d, mark => disk.DiesAfter = mark);
            // If no mark was written, the disk would live on and the comparison below would prove
            // nothing.
            Assert.True(disk.IsDead, "The mark never landed.");
            return (Held(), d.Host.Now);
        });
        var kept = Sandbox.Run(() =>
        {
            // The clock goes on from the moment of the first run's end, so time passing between
            // the runs cannot change what is held.
            Driver.StartGame(host: new() { Disk = folder.Disk, Now = diedAt });
            return Held();
        });
        Assert.Equal(given, kept);
    }

    /// <summary>
    /// The coins for the hours away are paid on the click, and their flight takes a while longer: the game dies as soon
    /// as the profile with the coins lands. The next start must find them paid and the absence counted from the claim.
    /// </summary>
    [Theory]
    [InlineData("Claim", 200)]
    [InlineData("Double", 400)]
    public void TheHoursAwayAreNeverPaidAndStillDue(string choice, int paid)
    {
        using var folder = new TempFolder();
        var leftAt = new HeadlessHost().Now;
        Sandbox.Run(() => Driver.StartGame(new() { Stage = 6, Coins = 0 }, new() { Disk = folder.Disk }).Quit());
        var diedAt = Sandbox.Run(() =>
        {
            var disk = new DyingDisk(folder.Disk);
            // The 3.5 hours away are worth 200 coins, or 400 when doubled. The profile starts with
            // 0 coins, so the final balance is the payment itself.
            var d = Driver.Boot(new() { Disk = disk, Now = leftAt.AddHours(3.5) });
            d.WaitForScene(OfflineRewardManager.SceneName);
            // Set only once the reward scene is up, because a profile write during the boot would
            // otherwise end the disk before the claim.
            disk.DiesAfter = "UserData".EncodeToBase64();
            d.Tap(choice);
            d.WaitUntil(() => disk.IsDead, description: "the coins' landing");
            // Lets the rest of the claim play on the dead disk, so that nothing it does later can
            // help the next start.
            d.Play(3);
            return d.Host.Now;
        });
        var (coins, isDue) = Sandbox.Run(() =>
        {
            // Starting at the same clock adds no new absence, so a reward that is still due could
            // only be the one already paid.
            Driver.StartGame(host: new() { Disk = folder.Disk, Now = diedAt });
            return (User.Coin, OfflineRewardManager.Instance.HasOpenOfflineReward());
        });
        Assert.Equal((paid, false), (coins, isDue));
    }

    /// <summary>
    /// The profile cannot be written while the reward is taken, so its mark must stay off the disk.
    /// If there is room again at the quit, payment and mark both land; if not, the mark is still
    /// missing at the next start and the reward stays open.
    /// </summary>
    [Theory]
    [InlineData("coupon", false)]
    [InlineData("coupon", true)]
    [InlineData("attendance", false)]
    [InlineData("attendance", true)]
    public void WhileThePaymentCannotBeSavedItsMarkWaitsBehindIt(string reward, bool hasRoomAtQuit)
    {
        using var folder = new TempFolder();
        var given = Sandbox.Run(() =>
        {
            var disk = new FailingDisk(folder.Disk);
            var d = Driver.StartGame(new() { Stage = 22 }, new() { Disk = disk });
            d.ExpectError("No space left");
            // Only the profile is refused. The file with the mark could be written at any time, so
            // its absence shows that the game itself held the mark back.
            disk.Refused.Add("UserData".EncodeToBase64());
            Take(reward, d, _ => { });
            // Asks the folder's disk and not the failing wrapper, so it sees what really landed.
            Assert.False(IsMarked(reward, folder.Disk));
            if (hasRoomAtQuit)
                disk.Refused.Clear();
            d.Quit();
            return Held();
        });
        var (kept, isMarked) = Sandbox.Run(() =>
        {
            Driver.StartGame(host: new() { Disk = folder.Disk });
            return (Held(), IsMarked(reward, folder.Disk));
        });
        // Without room, what was paid before the refused write may have landed, but nothing after it.
        Assert.Equal(hasRoomAtQuit, isMarked);
        if (hasRoomAtQuit)
            Assert.Equal(given, kept);
    }

    /// <summary>Whether the disk says that the reward was taken, read behind the game's back.</summary>
    private static bool IsMarked(string reward, IDisk disk)
    {
        // Any quotation mark in the decoded coupon file counts as a used coupon, which works only
        // while a file without coupons contains none. Attendance is marked by day 1 in the prefs.
        var (file, taken) =
            reward == "coupon" ? ("coupon".EncodeToBase64(), "\"") : (Prefs.FileName, "\"attendance_day\": \"1\"");
        // A file that does not exist counts as unmarked, and the check has to come before the
        // read. The prefs are plain text, while the coupon file is decoded from Base64 first.
        return disk.Exists(file)
            && Text(disk.Read(file), file != Prefs.FileName).Contains(taken, StringComparison.Ordinal);

        static string Text(byte[] bytes, bool isEncoded) =>
            isEncoded ? Encoding.UTF8.GetString(bytes).DecodeFromBase64() : Encoding.UTF8.GetString(bytes);
    }

    /// <summary>
    /// The comparisons see only what is listed here, so a reward of a new kind needs its own entry
    /// or its loss goes unnoticed. The pattern at the end also fails for a missing piggy bank,
    /// which therefore reads as bought.
    /// </summary>
    private static string Held() =>
        string.Join(
            ", ",
            $"{User.Coin} coins",
            $"{UserData.Stamina} stamina",
            $"{UserData.AssassinLevel.KeyCount} keys",
            $"level {User.Stage}",
            $"{Equipment.Instance.AmountHasItem(EquipShopItem.ECategory.Weapon)} weapons",
            $"{Equipment.Instance.AmountHasItem(EquipShopItem.ECategory.Costume)} costumes",
            PiggybankManager.Instance is { IsPurchased: false } bank
                ? $"piggy bank {bank.StackedCoin}"
                : "piggy bank bought"
        );

    /// <summary>Plays the reward through to its end; <paramref name="markNext"/> names the file whose write is the mark.</summary>
    private static void Take(string reward, Driver d, Action<string> markNext)
    {
        // File names that serve as marks for several rewards. Saves such as the profile are stored
        // under the Base64 form of their name, the prefs under their own.
        var (profile, prefs, shop) = ("UserData".EncodeToBase64(), Prefs.FileName, "shop".EncodeToBase64());
        switch (reward)
        {
            case "coupon":
                PopupCoupon.TryShow(null);
                var popup = d.WaitFor<PopupCoupon>();
                popup.TIF_Input.Text = "duskmere";
                markNext("coupon".EncodeToBase64());
                d.Tap(popup.BTN_Confirm);
                d.TakeRewards();
                break;
            case "attendance":
                Assert.True(AttendanceWindow.TryShow(null, null));
                d.Step();
                // Named after the window has opened and had a step, so the prefs write that counts
                // belongs to the reward.
                markNext(prefs);
                AttendanceManager.Instance.GetReward();
                d.TakeRewards();
                break;
            case "store":
                d.EnterStore();
                markNext(shop);
                d.Buy($"{StarPack}/Till/Purchase");
                d.TakeRewards();
                break;
            case "piggy bank":
                d.EnterLobby();
                // The condition does the work: it stacks coins until the bank takes no more.
                while (PiggybankManager.Instance.TryStackCoin(out _)) { }
                d.Tap("PiggyBtn");
                d.Play(1);
                markNext(shop);
                d.Buy();
                d.WaitUntil(() => d.CanTap("Start"));
                break;
            // Both rewards start with the same purchase but have different marks: the shop file
            // for the package, LevelUpPKGData for the first rung. For the rung the disk therefore
            // has to survive the purchase.
            case "level-up package" or "level-up rung":
                d.EnterLobby();
                d.Tap("LevelUpPackage");
                if (reward == "level-up package")
                    markNext(shop);
                d.Buy();
                d.WaitUntil(() => d.CanTap("State/Claim"));
                // The game died with the mark: what it does after that reaches no disk.
                if (reward == "level-up package")
                    break;
                // Named only after the purchase is through, so a write to this file on the way
                // cannot pass for the claim's mark.
                markNext("LevelUpPKGData".EncodeToBase64());
                d.Tap("State/Claim");
                break;
            case "key reward":
                UserData.AssassinLevel.KeyCount = 3;
                d.GoTo(ESceneType.KeyReward);
                var buttons = d.WaitFor<BottomView>();
                d.OpenChests(1);
                foreach (var row in (int[])[7, 4])
                {
                    d.RefillKeys();
                    d.OpenChests(row);
                }
                // The chests are all open by now, so prefs written while opening them do not end
                // the disk; the first write from the collection does.
                markNext(prefs);
                d.Tap(buttons.BTN_Collect);
                d.Play(3);
                // The ledger rereads its file, so a costume that never reached the disk is not owned even now.
                Assert.Equal(2, Equipment.Instance.AmountHasItem(EquipShopItem.ECategory.Costume));
                break;
            case "level clear":
                SceneController.NextScene_Assassin();
                d.WaitForState(Assassin.GameState.Playing);
                d.WinLevel();
                // Named between the win and the collection, so the next profile write is the mark.
                // The wait for the lobby then plays the rest of the way on a dead disk.
                markNext(profile);
                d.CollectPlainReward();
                d.WaitForScene(nameof(ESceneType.MainLobby), timeout: 60);
                break;
            case "chapter clear":
                // Winning at stage 20 leads on to Clear_Chapter, which has a reward of its own to
                // tap after the plain one.
                User.Stage = 20;
                StaminaManager.SetStamina(1);
                SceneController.NextScene_Assassin();
                d.WaitForState(Assassin.GameState.Playing);
                d.WinLevel();
                markNext(profile);
                d.CollectPlainReward();
                d.WaitForState(Assassin.GameState.Clear_Chapter);
                d.Tap("CollectChapter");
                d.WaitUntil(() => Assassin.GameManager.State == Assassin.GameState.None, timeout: 60);
                break;
            case "minigame":
                var runner = new AutoRunner(d).Open(1);
                // Named before the run, so the first write of this file counts, whether it comes
                // during the run or on the collection.
                markNext(PlayerDataManager.FileName);
                runner.RunToResult();
                d.Tap("BTN_Get");
                d.WaitForText("Stage 2");
                break;
            case "mission":
                var slot = MissionManager.GetMissionInfo(0);
                // Adds the mission's whole condition as progress, which finishes whatever mission
                // slot 0 holds. This call saves too, so it must come before the mark is named.
                MissionManager.TryAddMissionValue(slot.Def!.MissionType, slot.Def.Condition, autoSave: true);
                markNext("mission".EncodeToBase64());
                Assert.True(MissionManager.TryCompleteMission(0, autoSave: true));
                break;
        }
    }
}
