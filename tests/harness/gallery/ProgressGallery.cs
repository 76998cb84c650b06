/*
 * Photographs the talent and upgrade tabs, missions, daily attendance and item offers. Each entry
 * starts a game at a stage and coin count that suit its screens, brings the player's progress to
 * the wanted point through managers or a save, then taps through the interface as a player would.
 * TakeSettled plays 1.5 seconds before a picture; a plain Take is used where a moment must be
 * caught sooner.
 */
using Duskmere.Common.SceneControl;
using Duskmere.Lobby;
using Duskmere.Lobby.Upgrade;
using Duskmere.SpecialTalent.UI;
using Orvane.Core;
using Orvane.Statics;
using Talents = Duskmere.SpecialTalent.UI.PurchaseManager;
using Upgrades = Duskmere.Lobby.Upgrade.PurchaseManager;

namespace Duskmere.Harness;

internal static class ProgressGallery
{
    [Gallery]
    public static void FirstTalent(Studio studio)
    {
        var driver = Driver.StartGame(new() { Stage = 4, Coins = 260 }, studio.Host);
        driver.GoTo(ESceneType.MainLobby);
        driver.Tap(driver.WaitFor<TabUnlockView>().BTN_Move);
        studio.TakeSettled(driver, "talent-first");
        driver.Tap("Draw");
        var popup = driver.WaitFor<TalentPopupView>();
        studio.TakeSettled(driver, "talent-learned");
        driver.Tap(popup.BTN_Close);
        driver.Tap("Talent");
        studio.TakeSettled(driver, "talent-locked");
    }

    [Gallery]
    public static void LaterTalents(Studio studio)
    {
        var driver = Driver.StartGame(new() { Stage = 15, Coins = 3400 }, studio.Host);
        // Buys straight from the manager before the lobby opens, so the tab is built on these
        // talents. Talents 3 and 5 are listed twice, so each is asked for a second time.
        foreach (var id in (int[])[1, 2, 3, 3, 4, 5, 5, 6, 7, 9])
            Talents.Instance.TryBuy(id, null);
        driver.EnterLobby();
        driver.Tap("TAP_TALENT");
        // Index 5 picks the sixth talent item found below the view.
        driver.Tap(driver.WaitFor<BottomView>().Entity.Root.GetAllBelow<TalentItemView>()[5]);
        driver.Tap("Draw");
        // The 1.5 seconds played here fall within the draw; the popup with its outcome is waited
        // for only afterwards.
        studio.TakeSettled(driver, "talent-roulette");
        driver.WaitFor<TalentPopupView>();
        studio.TakeSettled(driver, "talent-raised");
    }

    [Gallery]
    public static void UpgradeTab(Studio studio)
    {
        var driver = Driver.StartGame(new() { Stage = 11, Coins = 2500 }, studio.Host);
        driver.GoTo(ESceneType.MainLobby);
        driver.Tap(driver.WaitFor<TabUnlockView>().BTN_Move);
        studio.TakeSettled(driver, "upgrade-first");
        UpgradeSpeed.AllUpgradeSpeeds.ForEach(row => Upgrades.Instance.TryBuy(row, null));
        UpgradeTimeHelper.Instance.SetResetTime(EUpgradeType.Health);
        // Gives exactly the price of the first attack upgrade, whatever the speed purchases above
        // left over, so the tap below can pay for it.
        User.Coin = UpgradeAttack.AllUpgradeAttacks[0].Cost;
        driver.Tap("Attack/Buy");
        // A quarter of a second instead of the usual 1.5 keeps the picture close to the purchase.
        driver.Play(0.25f);
        studio.Take("upgrade-bought");
    }

    [Gallery]
    public static void Missions(Studio studio)
    {
        // Writes three mission slots, each key being a slot number and a field: slot 1 holds
        // mission 205 with value 25, while slot 0 has no value at all. It is handed over as
        // BeforeStart, because the save has to be there when the game starts.
        static void SaveMissions() =>
            FileSaveUtil.Save(
                "mission",
                """{"0.id":"101","1.id":"205","1.value":"25","2.id":"302","2.value":"1"}""",
                true,
                true
            );

        var driver = Driver.StartGame(
            new()
            {
                Stage = 15,
                Coins = 820,
                BeforeStart = SaveMissions,
            },
            studio.Host
        );
        driver.EnterLobby();
        driver.OpenFromSideMenu("Mission");
        studio.TakeSettled(driver, "missions");
    }

    [Gallery]
    public static void Attendance(Studio studio)
    {
        var driver = Driver.StartGame(new() { Stage = 22, Coins = 820 }, studio.Host);
        driver.GoTo(ESceneType.MainLobby);
        // No tap leads here: the attendance screen is expected to open by itself on arrival in the
        // lobby.
        studio.TakeSettled(driver, "attendance");
        driver.Tap("Claim");
        driver.TakeRewards();
        studio.TakeSettled(driver, "attendance-advert");
    }

    [Gallery]
    public static void ItemOffers(Studio studio)
    {
        var driver = Driver.StartGame(new() { Stage = 15 }, studio.Host);
        // The level is passed to the check directly, so the game stays at stage 15 throughout: 9
        // brings up the weapon offer and 14 the costume offer.
        foreach (var (level, name) in ((int, string)[])[(9, "weapon"), (14, "costume")])
        {
            RecommendPopUpManager.RecommendPopUpCheck(level, null);
            studio.TakeSettled(driver, $"offer-{name}");
            driver.Tap("NoThanks");
            // Gives the declined offer time to go before the next one is asked for.
            driver.Play(0.5f);
        }
    }
}
