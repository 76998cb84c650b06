/*
 * Carries out the shop's buttons: a random unlock for coins, coins for an advert, and adverts
 * towards a page's premium unlock. Both kinds of unlock meet in ApplyRandom, which draws the item,
 * and then pass through Roulette to Award, where the item is claimed before anything is charged.
 * Adverts are guarded by _lockedButtons, the roulette by a partial cover and disabled tabs, which
 * Award lifts.
 */
using Duskmere.Common;
using Duskmere.Lobby;
using Duskmere.Shop;
using Orvane.Core;
using static Duskmere.Common.AnalyticsHelper;
using static Duskmere.Common.AudioHelper;
using static Orvane.Statics.EquipShopItem;

namespace Duskmere.EquipShop.UI2;

public sealed partial class ButtonView
{
    private const float AdvertLockSeconds = 1;
    private const float RevealSeconds = 0.4f;

    /// <summary>Seconds on each cell, for each pass of the roulette.</summary>
    private static readonly float[] StepSeconds = [0.1f, 0.18f, 0.26f];

    private bool IsWeapons => _category == ECategory.Weapon;

    private void OnClickRandom()
    {
        PlaySFX(AudioName.Touch_Button);
        ApplyRandom(isNormal: true);
    }

    private void OnClickCoinAdvert()
    {
        _lockedButtons = true;
        PlaySFX(AudioName.Touch_Button);
        // Frees the buttons after a second even if the advert has not answered by then; an earlier
        // answer frees them sooner.
        CallAfter(AdvertLockSeconds, Unlock);
        AdHelper.TryShowRewardedVideo(
            AdHelper.EPlacement_Reward.shop_get_coin_ad,
            rewarded =>
            {
                Unlock();
                if (rewarded)
                    PayForAdvert();
            }
        );
    }

    private void PayForAdvert()
    {
        PlaySFX(AudioName.Get_Coin);
        _coinHud.SetSpreadCenter_WorldPosition_WithoutZ(BTN_AD.Entity.Position);
        User.AddCoin(Ledger.AdGetCost);
        User.Save();
        var placement = IsWeapons ? Placement.weaponshop_ad : Placement.costumeshop_ad;
        GetCurrency(CurrencyType.gem, Causes.outgame, placement, Ledger.AdGetCost);
        RefreshBtn();
    }

    private void OnClickPremiumAdvert()
    {
        _lockedButtons = true;
        Ledger.TryPremiumBuy(_curContentViewID, OnPremiumAdvertResult);
    }

    private void OnPremiumAdvertResult(bool rewarded)
    {
        PlaySFX(AudioName.Touch_Button);
        Unlock();
        if (!rewarded)
            return;

        RefreshBtn();

        // "At least": a roulette that was cut short leaves the count full. Out of sight, the next advert starts it.
        var adverts = Ledger.GetPrePaymentInfo(_curContentViewID);
        if (adverts.Payment >= adverts.Cost && _randomAvailList.Count > 0 && Entity.IsActiveInScene)
            ApplyRandom(isNormal: false);
    }

    private void Unlock() => _lockedButtons = false;

    private void ApplyRandom(bool isNormal)
    {
        Loading.ShowPartOfScreen(shownLoadingIcon: false);
        _tutorialHand.Active = false;
        TabMenuManager.Instance?.TouchOff();
        // Chances follow get_ratio: with weights 1 and 3 the ticket is 1 to 4, where 1 picks the
        // first cell and 2 to 4 the second.
        StartRoutine(Roulette(Draws.Weighted(_randomAvailList, cell => cell.EquipShopItem.get_ratio), isNormal));
    }

    /// <summary>Only a show: the pick is made already.</summary>
    private IEnumerable<Wait> Roulette(ShopItemView picked, bool isNormal)
    {
        // Resolves the indices to cells up front. Four cells take 4 × (0.1 + 0.18 + 0.26) = 2.16
        // seconds, plus the reveal and a frame per pass.
        var route = _ranArr.ConvertAll(index => _randomAvailList[index]);
        foreach (var seconds in StepSeconds)
        {
            yield return Wait.Frame;
            foreach (var cell in route)
            {
                cell.Random(2 * seconds);
                yield return Wait.Seconds(seconds);
            }
        }
        picked.HoldHighlight();
        yield return Wait.Seconds(RevealSeconds);
        Award(picked, isNormal);
    }

    private void Award(ShopItemView picked, bool isNormal)
    {
        // Read before the item is claimed, since recording a Normal unlock raises the price of the
        // next one.
        var price = _NeedCost;
        picked.SelectedItem();

        // Nothing is taken for an item that could not be saved. The very first unlock is a gift.
        if (picked.IsOwned || picked.EquipShopItem.PriceType == EPriceType.Ads)
        {
            // Passes the count that includes this unlock, which selects the adverts needed for the
            // following one.
            if (!isNormal)
                Ledger.PremiumDataReset(_curContentViewID, _curNormalItemList.Count(cell => cell.IsOwned));
            else if (OnBoardingManager.isEquipshopFirst)
                Charge(price);
            // Must stay after the check above: set earlier, it would make the first unlock cost
            // coins.
            OnBoardingManager.isEquipshopFirst = true;
        }

        // Runs even when the item was not obtained; otherwise the cover and the disabled tabs
        // would remain.
        TabMenuManager.Instance?.TouchOn();
        ContentsGroupRefresh(_curContentIndex);
        Loading.HidePartOfScreen();
    }

    private void Charge(int price)
    {
        User.Coin -= price;
        User.Save();
        UseCurrency(
            CurrencyType.gem,
            Causes.outgame,
            IsWeapons ? Placement.weaponshop_normal : Placement.costumeshop_normal,
            price
        );
    }
}
