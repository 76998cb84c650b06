/*
 * Shows one stamina offer, paid in coins or with an advert, and passes a press on to the
 * subscribers of OnClick. The Init methods pick the kind through Offer and set whether it can be
 * pressed; RefreshRemainCount sets that again for adverts when the count changes.
 */
using Orvane.Statics;

namespace Duskmere.Lobby;

/// <summary>One offer of the <see cref="PopupChargeStamina"/>.</summary>
public sealed class ChargeItem : ChargeItem_Base
{
    public event Action? OnClick;

    /// <summary>Where the stamina that it sells flies from.</summary>
    public Vector3 SpreadPoint => IMG_Thumbnail.Entity.Position;

    public override void OnButtonEvent(Button button) => OnClick?.Invoke();

    public void Init_ForCoin(int chargeValue, int price)
    {
        Offer(chargeValue, $"{price}", forAdvert: false);
        ActiveClick(true);
    }

    public void Init_ForAds(int chargeValue, int remainCount)
    {
        Offer(chargeValue, LocaleKey.STAMINA_CHARGE_ADS.Locale(), forAdvert: true);
        RefreshRemainCount(remainCount);
    }

    public void RefreshRemainCount(int remainCount)
    {
        // The text stops at 0 even if the count is lower: a limit of 3 with 4 watched gives -1,
        // shown as 0 with the button off.
        TMP_Remain.Text = LocaleKey.STAMINA_CHARGE_REMAIN.Locale(Math.Max(0, remainCount));
        ActiveClick(remainCount > 0);
    }

    private void Offer(int chargeValue, string price, bool forAdvert)
    {
        GO_Coin.Active = !forAdvert;
        GO_Ads.Active = TMP_Remain.Entity.Active = forAdvert;
        (TMP_Count.Text, TMP_Price.Text) = ($"x{chargeValue}", price);
    }

    private void ActiveClick(bool active) =>
        (BTN_Purchase.Interactable, GO_FrameActive.Active, GO_FrameDeactive.Active) = (active, active, !active);
}
