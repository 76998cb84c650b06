/*
 * Walks through the lobby and the popups and scenes around it, photographing each. An entry starts
 * a game from a made-up save, whose stage and coins decide what the lobby offers, then opens
 * things by tapping them as a player would or by calling their views directly. Views that take
 * static parameters need them set before their scene loads. Most pictures wait through
 * TakeSettled; the ones meant to catch a moment in motion play a fixed time and use Take.
 */
using Duskmere.Common;
using Duskmere.Common.SceneControl;
using Duskmere.Content;
using Duskmere.Lobby;
using Duskmere.Shop;
using Orvane.BuildTools;
using Orvane.Statics;

namespace Duskmere.Harness;

internal static class LobbyGallery
{
    [Gallery]
    public static void Lobby(Studio studio)
    {
        var driver = Driver.StartGame(new() { Stage = 3, Coins = 120 }, studio.Host);
        driver.EnterLobby();
        studio.TakeSettled(driver, "lobby-early");
    }

    [Gallery]
    public static void LobbyMenus(Studio studio)
    {
        var driver = Driver.StartGame(new() { Stage = 19, Coins = 2450 }, studio.Host);
        // Set before the lobby is entered, so that it opens with this amount.
        UserData.Stamina = 7;
        driver.EnterLobby();
        studio.TakeSettled(driver, "lobby");
        driver.Tap("SideMenu/Menu");
        studio.TakeSettled(driver, "lobby-menu");
        driver.Tap("Option");
        studio.TakeSettled(driver, "lobby-options");
        driver.Tap("Coupon");
        studio.TakeSettled(driver, "lobby-coupon");
        // No coupon code has been typed, so confirming leads to the refusal that is photographed
        // next.
        driver.Tap("Confirm");
        studio.TakeSettled(driver, "lobby-coupon-refused");
        // The coupon popup was opened from the options, so both are hidden before the tap on the
        // stamina display.
        PopupCoupon.Hide();
        PopupOptionView.Hide();
        driver.Tap(driver.WaitFor<StaminaHUD>().BTN_Pivot);
        studio.TakeSettled(driver, "lobby-stamina-charge");
        PopupChargeStamina.Hide();
        driver.Tap("ChapterMap");
        driver.Play(1);
        driver.Tap("JewelBox");
        studio.TakeSettled(driver, "lobby-chapter-map");
    }

    [Gallery]
    public static void LobbySocialPages(Studio studio)
    {
        var driver = Driver.StartGame(new() { Stage = 3 }, studio.Host);
        var build = BuildSetting.singleton;
        // The settings object is shared, and it is filled before the lobby and its options are
        // opened so that they find all three pages present.
        build._url_tiktok = build._url_youtube = build._url_instagram = "https://example.org/";
        driver.EnterLobby();
        driver.OpenFromSideMenu("Option");
        studio.TakeSettled(driver, "lobby-options-pages");
    }

    [Gallery]
    public static void LobbyAnnouncements(Studio studio)
    {
        var driver = Driver.StartGame(new() { Stage = 4 }, studio.Host);
        // Goes straight to the scene instead of through EnterLobby, because what appears on
        // arrival is the subject here.
        driver.GoTo(ESceneType.MainLobby);
        studio.TakeSettled(driver, "lobby-tab-unlock");
        // Each announcement is taken away before the next is shown, so that a picture holds one of
        // them.
        Scenes.Unload(TabUnlockView.SceneName);
        PopupStaminaLevelUp.TryShow(15, 20, null);
        studio.TakeSettled(driver, "lobby-stamina-level-up");
        PopupStaminaLevelUp.Hide();
        // The static parameter carries the amount into the scene, so it must be set before the
        // load.
        OfflineRewardView.OpenParam.Value = 450;
        Scenes.Load(OfflineRewardManager.SceneName, SceneLoadMode.Additive);
        studio.TakeSettled(driver, "lobby-offline-reward");
    }

    [Gallery]
    public static void LobbyItemUnlock(Studio studio)
    {
        var driver = Driver.StartGame(host: studio.Host);
        (ItemUnlockView.OpenParam.AbilityIconSprite, ItemUnlockView.OpenParam.AbiltyShowValue) = (Icons.Attack, "+12%");
        (IItem Item, string Name)[] items =
        [
            (DataBase.Get<Costume>(1)!, "costume"),
            (DataBase.Get<Weapon>(209)!, "weapon"),
            (DataBase.Get<Weapon>(401)!, "bow"),
        ];
        foreach (var (item, name) in items)
        {
            // The item changes on each round and must be set before GoTo opens the scene again;
            // the icon and the "+12%" set above serve all three.
            ItemUnlockView.OpenParam.ItemInterface = item;
            driver.GoTo(ESceneType.ItemUnlock);
            studio.TakeSettled(driver, $"lobby-unlock-{name}");
        }
    }

    [Gallery]
    public static void LobbyPiggyBank(Studio studio)
    {
        var driver = Driver.StartGame(new() { Stage = 20 }, studio.Host);
        driver.EnterLobby();
        var pig = driver.WaitFor<PiggyBtn>();
        // The state is passed as text, and nameof ties that text to the enum's member, so a rename
        // cannot leave it behind.
        pig.SetAnimationAndText(nameof(PiggyState.Full), "4000");
        studio.TakeSettled(driver, "lobby-hard-level");
        pig.SetAnimationAndText(nameof(PiggyState.Break), "4000");
        driver.Tap("Hero");
        driver.Play(1);
        studio.Take("lobby-pig-broken");
    }

    [Gallery]
    public static void LobbyMinigameAppears(Studio studio)
    {
        var driver = Driver.StartGame(new() { Stage = 5 }, studio.Host);
        driver.GoTo(ESceneType.MainLobby);
        // A fixed 0.8 seconds after arrival catches the minigame as it appears, where waiting for
        // the lobby to settle could miss it.
        driver.Play(0.8f);
        studio.Take("lobby-minigame-appears");
    }
}
