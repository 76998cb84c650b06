/*
 * Draws the card for the next row of one upgrade chain and decides how it may be bought. Init
 * stores the purchase callback and refreshes; the public Refresh looks up the chain by type, picks
 * the row and hands it to the private overload, which fills in the texts, sets the plain state of
 * the buttons and then lets the tutorial and the advert offer override it. _upgradeInfo keeps the
 * picked row for the button handler. The type and the hand must be assigned before Init.
 */
using System.Globalization;
using Duskmere.Assassin;
using Duskmere.Common;
using Orvane.Core;
using Orvane.Statics;
using static Duskmere.Lobby.OnBoardingManager;

namespace Duskmere.Lobby.Upgrade;

/// <summary>The card of one chain of upgrades. It offers the chain's next row for coins, or else for an advert.</summary>
public sealed partial class UpgradeView : UpgradeView_Base
{
    internal ClipPlayer _anim = null!;
    internal UpgradeManager _upgradeManager = null!;
    internal Entity _tutorialHand = null!;
    internal EUpgradeType _eUpgradeType = EUpgradeType.Unknown;

    private Action? _onPurchase;
    private IUpgradeInfo? _upgradeInfo;

    private static PurchaseManager Ledger => PurchaseManager.Instance;

    public static int GetMaxCount(IUpgradeInfo row) => ChainOf(row.UpgradeType).Rows.Count;

    public void Init(Action onPurchase)
    {
        _onPurchase = onPurchase;
        Refresh();
    }

    public void Refresh()
    {
        var (rows, lastOrder) = ChainOf(_eUpgradeType);
        // lastOrder doubles as the index of the next row: with 10 rows, 3 picks rows[3], the
        // fourth, and 10 is held to rows[9], so that a finished chain still has a row to show.
        if (rows.Count > 0)
            Refresh(_upgradeInfo = rows[Math.Min(lastOrder, rows.Count - 1)], lastOrder);
    }

    private static (IReadOnlyList<IUpgradeInfo> Rows, int LastOrder) ChainOf(EUpgradeType type) =>
        type switch
        {
            EUpgradeType.Attack => (UpgradeAttack.AllUpgradeAttacks, Ledger.AttackLastOrder),
            EUpgradeType.Health => (UpgradeHealth.AllUpgradeHealthes, Ledger.HealthLastOrder),
            EUpgradeType.Speed => (UpgradeSpeed.AllUpgradeSpeeds, Ledger.SpeedLastOrder),
            _ => (Array.Empty<IUpgradeInfo>(), 0),
        };

    /// <summary>
    /// For speed the percent sign stands outside the format item, so nothing is multiplied by 100
    /// here: a gain of 0.04 over a base of 5 with a ratio of 100 gives 0.8 and reads 0.8%.
    /// </summary>
    private static string GainText(EUpgradeType type, float gain) =>
        type switch
        {
            EUpgradeType.Attack => AbilityHelper.GetRatioString(AbilityType.Attack_Damge, gain),
            EUpgradeType.Health => AbilityHelper.GetRatioString(AbilityType.HitPoint, gain),
            _ => string.Format(CultureInfo.InvariantCulture, "{0:0.#}%", AsShareOfBaseSpeed(gain)),
        };

    /// <summary>Not rounded down as the hero's speed is, since one step may be less than a percent.</summary>
    private static float AsShareOfBaseSpeed(float gain) =>
        gain
        / RemoteConfigUtil.GetFloat(RemoteConfig.PLAYER_MOVE_SPEED)
        * (AbilityValueRatioSettings.Instance?.GetRatio(AbilityType.MoveSpeed) ?? 1);

    private static void MarkGuideShown()
    {
        isUpAttackAllowed = true;
        Prefs.SetBool(KEY_SHOWN_UPGRADE_OPEN, true);
    }

    private void Refresh(IUpgradeInfo row, int lastOrder)
    {
        var isMax = lastOrder >= GetMaxCount(row);
        var isOnSale = !isMax && !Ledger.GetPurchaseInfo(row).IsPurchased;
        var isAffordable = isOnSale && User.Coin >= row.Cost;

        Describe(row);
        TMP_Max.Entity.Active = isMax;
        IMG_GEM.Entity.Active = TMP_Cost.Entity.Active = TMP_Value.Entity.Active = !isMax;
        BTN_TryBuy.Entity.Active = true;
        BTN_TryBuy.Interactable = IMG_Can.Entity.Active = GO_Up.Active = isAffordable;
        BTN_TryBuyAd.Entity.Active = IMG_Not.Entity.Active = GO_Locked.Active = _tutorialHand.Active = false;
        // Must follow the line that hides the hand, since it may show it again; SetAdUpgrade
        // likewise overrides button states set above.
        CheckTutorial(row.UpgradeType);
        if (isOnSale && !isAffordable)
            SetAdUpgrade();
    }

    private void Describe(IUpgradeInfo row)
    {
        TMP_Locked.Text = LocaleKey.UPGRADE_LOCKED.Locale();
        TMP_Get.Text = LocaleKey.UPGRADE_GET.Locale();
        TMP_Level.Text = $"{row.Order}";
        TMP_Cost.Text = $"{row.Cost}";
        // Shows the step from this row to the next, not the row's own value; a row without a next
        // one leaves the text empty.
        TMP_Value.Text = row.NextInfo is { } next ? $"+{GainText(row.UpgradeType, next.Value - row.Value)}" : "";
        IMG_Icon.Sprite = ImageResourceUtil.GetImageResourceSprite(row.Icon);
    }

    private void SetAdUpgrade()
    {
        IMG_Not.Entity.Active = true;
        var isOffered = UpgradeTimeHelper.Instance.TimePassedCheck(_eUpgradeType);
        Log.Info($"광고후 {_eUpgradeType} 업그레이드가 {isOffered}합니다.");
        BTN_TryBuy.Entity.Active = !isOffered;
        BTN_TryBuyAd.Entity.Active = GO_Up.Active = isOffered;
        // Below the opening stage the card is marked as locked, unless an advert is on offer,
        // which takes the place of the coin button.
        GO_Locked.Active = !isOffered && User.Stage < UpgradeOpenLevel;
    }

    private void CheckTutorial(EUpgradeType type)
    {
        if (type != EUpgradeType.Attack || User.Stage != UpgradeOpenLevel || isUpAttackAllowed)
            return;
        // Marking the guide as shown right away makes the next refresh hide the hand and return
        // early above.
        _tutorialHand.Active = true;
        MarkGuideShown();
    }

    /// <summary>Whoever buys an upgrade before the tab opens needs no guide to it later.</summary>
    private static void SaveUpGradeTutorial(EUpgradeType type)
    {
        if (User.Stage >= UpgradeOpenLevel)
            return;
        if (type == EUpgradeType.Attack)
            MarkGuideShown();
        TabMenuManager.Instance?.TouchOn();
    }
}
