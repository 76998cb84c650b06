using Duskmere.Common.SceneControl;
using Duskmere.KeyRewardScene.UI;
using Duskmere.Lobby;
using Duskmere.Shop;

namespace Duskmere.Harness;

public sealed partial class Driver
{
    /// <summary>Goes to the lobby and opens the store's tab, through the tab bar.</summary>
    public void EnterStore()
    {
        EnterLobby();
        Tap("TAP_STORE");
        WaitFor<ShopView>();
        Step();
    }

    /// <summary>Taps a purchase button and agrees on the store's sheet.</summary>
    public void Buy(string button = "Purchase")
    {
        Tap(button);
        Tap(WaitFor<StoreSheet>().BTN_Buy);
    }

    /// <summary>Taps through the reward popup and the unlock screens that follow it.</summary>
    public void TakeRewards()
    {
        WaitUntil(() => PopupObtainItem.IsShowing);
        for (var taps = 0; taps < 200 && PopupObtainItem.IsShowing; taps++)
        {
            if (Scenes.IsLoaded(nameof(ESceneType.ItemUnlock)))
                ClaimUnlockedItem();
            else
                Click(new(Screen.Width / 2f, Screen.Height / 2f));
            Play(0.2f);
        }
        WaitUntil(() => !PopupObtainItem.IsShowing, timeout: 1);
    }

    public void ClaimUnlockedItem()
    {
        var screen = WaitFor<ItemUnlockView>();
        Tap(screen.BTN_Claim);
        WaitUntil(() => !screen.IsAlive());
    }

    /// <summary>Watches the key reward screen's advert.</summary>
    public void RefillKeys()
    {
        var advert = WaitFor<BottomView>().BTN_AD_GetKeys;
        Tap(advert);
        WaitUntil(() => !advert.Entity.Active);
    }

    /// <summary>Spends three keys on the chests from this one on, counted from 1.</summary>
    public void OpenChests(int first)
    {
        for (var chest = first; chest < first + 3; chest++)
            Tap($"Chest {chest}");
    }
}
