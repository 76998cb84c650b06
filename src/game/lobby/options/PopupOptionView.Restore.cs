/*
 * Carries out a restore and leads the player to what it gave. Restore locks the buttons and hands
 * OnRestore to the shop, which unlocks them, shows the result as a toast and, on success, passes
 * the products to Grant. Grant turns adverts off and shows the items, and closing that popup runs
 * LeadToNewEquipment.
 */
using Duskmere.Common;
using Duskmere.Shop;
using Orvane.Core;
using Orvane.Statics;
using static Duskmere.Shop.ShopManager;

namespace Duskmere.Lobby;

public sealed partial class PopupOptionView
{
    /// <summary>After a restore or a coupon that gave a weapon or a costume, leaves the settings for the shop.</summary>
    internal static void LeadToNewEquipment(IEnumerable<IObtainItemDef> rewards)
    {
        // Without a skin among the rewards, or without a tab bar, the settings stay open.
        if (!rewards.Any(line => line.IsSkin()) || TabMenuManager.Instance is not { } tabs)
            return;
        Hide();
        tabs.TabClick(TabMenuManager.EButtonCategory.TAP_EQUIPSHOP, isInitialLoad: false);
    }

    private static void Grant(List<ShopProductDef> products)
    {
        if (products.Any(product => product.HasNoAds))
        {
            // Saved here, since a product that only removes adverts has no lines and opens no item
            // popup below.
            User.NoAds = true;
            User.Save();
        }

        // The piggy bank and the level-up package have no lines: their own screens pay.
        List<IObtainItemDef> rewards = [.. products.SelectMany(product => product.ItemGroup?.Lines ?? [])];
        if (rewards.Count > 0)
            PopupObtainItem.TryShow(rewards, () => LeadToNewEquipment(rewards));
    }

    private void Restore()
    {
        // OnButtonEvent drops clicks until OnRestore clears this, so a second tap starts no second
        // restore.
        _lockedButtons = true;
        Loading.ShowPartOfScreen(shownLoadingIcon: true);
        ShopManager.Restore(OnRestore);
    }

    private void OnRestore(RestoreResult result, List<ShopProductDef>? products)
    {
        _lockedButtons = false;
        Loading.HidePartOfScreen();
        var toast = result switch
        {
            RestoreResult.Succeed => LocaleKey.SETTINGS_TOAST_RESTORE_SUCCEED,
            RestoreResult.CoolTime => LocaleKey.SETTINGS_TOAST_RESTORE_COOL_DOWN,
            _ => LocaleKey.SETTINGS_TOAST_RESTORE_FAILED,
        };
        ToastMessage.Show(toast.Locale());
        if (result == RestoreResult.Succeed && products is not null)
            Grant(products);
    }
}
