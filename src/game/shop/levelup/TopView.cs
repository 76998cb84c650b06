/*
 * Shows the offer with its price or its sold-out mark, and forwards clicks to the callbacks given
 * to Init. Init draws once; after a purchase Refresh has to be called again so that the buy button
 * gives way to the mark.
 */
using Duskmere.Common;
using Duskmere.Shop;
using Orvane.Statics;

namespace Duskmere.LevelUpPKG.UI;

/// <summary>The offer and its price.</summary>
public sealed class TopView : TopView_Base
{
    private Action? _onClickBuy;
    private Action? _onClickBack;

    public Button Btn_IAP_BUY => BTN_IAP_BUY;

    public void Init(Action onClickBuy, Action onClickBack)
    {
        (_onClickBuy, _onClickBack) = (onClickBuy, onClickBack);
        Refresh();
    }

    public void Refresh()
    {
        TMP_GEMSINTOTAL.Text = LocaleKey.LEVELUPPKG_GEMS_IN_TOTAL.Locale();
        TMP_GETOVER.Text = LocaleKey.LEVELUPPKG_GET_OVER.Locale();
        TMP_PURCHASE_AND_CLAIM.Text = LocaleKey.LEVELUPPKG_PURCHASE_AND_CLAIM.Locale();
        TMP_SOLDOUT.Text = LocaleKey.SHOP_SOLD_OUT.Locale();
        TMP_TOTAL_AMOUNT.Text = RemoteConfigUtil.GetRemoteConfigValue(RemoteConfig.LEVELUPPACKAGE_TOTAL_AMOUNT);
        // A negative id means that there is no product to ask for; the price, the mark and the buy
        // button then keep the state they had.
        if (LevelUpPKGManager.ProductId < 0)
        {
            ToastMessage.Show(LocaleKey.PIGGYBANK_TOAST_FAILED_PURCHASE.Locale());
            return;
        }

        TMP_IAP_PRICE.Text = ShopManager.GetProduct(LevelUpPKGManager.ProductId)?.Price ?? "";
        GO_SOLDOUT.Active = PurchaseManager.Instance.HasPKGItem;
        BTN_IAP_BUY.Entity.Active = !GO_SOLDOUT.Active;
    }

    /// <summary>
    /// Only BTN_Back is told apart; a click on another button counts as buying.
    /// </summary>
    public override void OnButtonEvent(Button button) => (button == BTN_Back ? _onClickBack : _onClickBuy)?.Invoke();
}
