/*
 * Offers stamina for coins or for a watched advert. OnCreateView reads the amounts, price and
 * advert limit from remote config and the advert count from Prefs, then wires up the two items. A
 * purchase takes the coins first, while an advert reports back through AfterAdvert and counts when
 * it was watched. Both end in Grant, which adds the stamina, saves the user and logs the gain.
 */
using Duskmere.Common;
using Orvane.Core;
using Orvane.Statics;
using static Duskmere.Common.AnalyticsHelper;

namespace Duskmere.Lobby;

/// <summary>Sells stamina for coins, and a few times a day for an advert. The maximum caps neither.</summary>
public sealed class PopupChargeStamina : PopupChargeStamina_Base
{
    /// <summary>Holds a day of the month, and no more of the date.</summary>
    private const string KEY_LAST_CHARGE_DAY = "last_charge_day";
    private const string KEY_CHARGE_COUNT_ADS = "charge_count_ads";

    internal StaminaHUD _staminaHUD = null!;
    internal ChargeItem _item_Coin = null!;
    internal ChargeItem _item_Ads = null!;

    private int _chargeValueFromCoin;
    private int _priceFromCoin;
    private int _chargeValueFromAds;
    private int _chargeLimitFromAds;
    private int _chargeCount_Ads;

    private int AdvertsLeft => _chargeLimitFromAds - _chargeCount_Ads;

    public static bool TryShow(Action? onHide) => Open(onHide) is not null;

    public static void Hide()
    {
        AudioHelper.PlaySFX(AudioHelper.AudioName.Touch_Button);
        Close();
    }

    public override void OnButtonEvent(Button button) => Hide();

    protected override void OnCreateView()
    {
        TMP_Title.Text = LocaleKey.STAMINA_CHARGE_TITLE.Locale();
        _chargeValueFromCoin = RemoteConfigUtil.GetInt(RemoteConfig.STAMINA_PURCHASE_GEM_CHARGE_COUNT);
        _priceFromCoin = RemoteConfigUtil.GetInt(RemoteConfig.STAMINA_PURCHASE_GEM_CHARGE_PRICE);
        _chargeValueFromAds = RemoteConfigUtil.GetInt(RemoteConfig.STAMINA_PURCHASE_ADS_CHARGE_COUNT);
        _chargeLimitFromAds = RemoteConfigUtil.GetInt(RemoteConfig.STAMINA_PURCHASE_ADS_CHARGE_LIMIT);
        // The default of -1 matches no day, so a first run starts at 0. If day 14 was stored with
        // a count of 2, the 14th reads 2 and the 15th reads 0; the old count stays in Prefs until
        // the next watched advert overwrites it.
        var chargedToday = Prefs.GetInt(KEY_LAST_CHARGE_DAY, -1) == Time.LocalNow.Day;
        _chargeCount_Ads = chargedToday ? Prefs.GetInt(KEY_CHARGE_COUNT_ADS) : 0;
        _item_Coin.Init_ForCoin(_chargeValueFromCoin, _priceFromCoin);
        _item_Ads.Init_ForAds(_chargeValueFromAds, AdvertsLeft);
        _item_Coin.OnClick += ChargeFromCoin;
        _item_Ads.OnClick += ChargeFromAds;
    }

    private void ChargeFromCoin()
    {
        AudioHelper.PlaySFX(AudioHelper.AudioName.Touch_Button);
        if (User.Coin < _priceFromCoin)
        {
            ToastMessage.Show(LocaleKey.STAMINA_CHARGE_NOT_ENOUGH_COIN_TOAST.Locale());
            return;
        }
        // Taken before Grant, so that its User.Save runs with the coins already spent.
        User.Coin -= _priceFromCoin;
        UseCurrency(CurrencyType.gem, Causes.outgame, Placement.energy_popup, _priceFromCoin);
        Grant(_chargeValueFromCoin, _item_Coin, Placement.energy_popup);
    }

    private void ChargeFromAds()
    {
        AudioHelper.PlaySFX(AudioHelper.AudioName.Touch_Button);
        if (AdvertsLeft <= 0)
        {
            ToastMessage.Show(LocaleKey.STAMINA_CHARGE_NOT_ENOUGH_ADS_CHANCE_TOAST.Locale());
            return;
        }
        // AfterAdvert takes this cover down whether or not the advert was watched.
        Loading.ShowPartOfScreen(shownLoadingIcon: true);
        AdHelper.TryShowRewardedVideo(AdHelper.EPlacement_Reward.charge_stamina, AfterAdvert);
    }

    private void AfterAdvert(bool watched)
    {
        Loading.HidePartOfScreen();
        // An unwatched advert grants nothing and uses up none of the limit.
        if (!watched)
            return;
        Grant(_chargeValueFromAds, _item_Ads, Placement.energy_popup_ad);
        Prefs.SetInt(KEY_CHARGE_COUNT_ADS, ++_chargeCount_Ads);
        Prefs.SetInt(KEY_LAST_CHARGE_DAY, Time.LocalNow.Day);
        _item_Ads.RefreshRemainCount(AdvertsLeft);
    }

    private void Grant(int stamina, ChargeItem from, Placement placement)
    {
        // AddStamina raises the change event before it returns, and the counter may start its
        // icons on that event, so their starting point must be set first.
        _staminaHUD.SetSpreadPoint(from.SpreadPoint);
        StaminaManager.AddStamina(stamina);
        User.Save();
        GetCurrency(CurrencyType.energy, Causes.outgame, placement, stamina);
    }
}
