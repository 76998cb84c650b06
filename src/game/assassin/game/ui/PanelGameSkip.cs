using Duskmere.Common;
using Duskmere.Lobby;
using Duskmere.Lobby.Upgrade;
using Orvane.Core;
using Orvane.Statics;
using Orvane.Util;
using Equipment = Duskmere.EquipShop.PurchaseManager;
using Talents = Duskmere.SpecialTalent.UI.PurchaseManager;
using Upgrades = Duskmere.Lobby.Upgrade.PurchaseManager;

namespace Duskmere.Assassin.UI;

/// <summary>Offers to skip a lost level, beside cards for the ways in which the player can afford to grow stronger.</summary>
public sealed class PanelGameSkip : BehaviourBase
{
    private const float _twoPanelActiveSpacing = -250;
    private const float _originSpacing = -83.3f;

    /// <summary>
    /// Real seconds, as long as the backdrop's fade. The panel comes up in the frame of the fall, its cards across the
    /// middle of the screen, and a tap that the player aimed at the stage around the hero must not choose a way out.
    /// </summary>
    private const float SettleTime = 0.35f;

    /// <summary>Around every control of the panel.</summary>
    internal CanvasGroup _group = null!;

    internal Label _title = null!;
    internal Button _btnSkip = null!;
    internal Label _skip = null!;
    internal Button _btnNoThanks = null!;
    internal Label _noThanks = null!;
    internal Entity GO_Upgrade = null!;
    internal Entity GO_Equipment = null!;
    internal Entity GO_Talent = null!;
    internal Entity GO_Equipment_Up = null!;
    internal Label TMP_Upgrade_Title = null!;
    internal Label TMP_Equipment_Title = null!;
    internal Label TMP_Talent_Title = null!;
    internal Label TMP_BeStronger = null!;
    internal Button BTN_Upgrade = null!;
    internal Button BTN_Equipment = null!;
    internal Button BTN_Talent = null!;
    internal StackLayout _HorizonlayoutGroup = null!;

    public void Init(EventBinder<UIManager.EventType> binder)
    {
        _title.Text = LocaleKey.ASSASSIN_FAIL_2_TITLE.Locale();
        TMP_BeStronger.Text = LocaleKey.ASSASSIN_FAIL_2_BE_STRONGER.Locale();
        Offer(_btnSkip, _skip, LocaleKey.ASSASSIN_FAIL_2_SKIP, UIManager.EventType.Touch_LevelSkip);
        Offer(
            _btnNoThanks,
            _noThanks,
            LocaleKey.ASSASSIN_FAIL_2_NO_THANKS,
            UIManager.EventType.Touch_LevelSkip_NoThanks
        );
        Offer(
            BTN_Upgrade,
            TMP_Upgrade_Title,
            LocaleKey.ASSASSIN_FAIL_2_UPGRADE_TITLE,
            UIManager.EventType.Touch_fail_Upgrade
        );
        Offer(
            BTN_Equipment,
            TMP_Equipment_Title,
            LocaleKey.ASSASSIN_FAIL_2_EQUIPSHOP_TITLE,
            UIManager.EventType.Touch_fail_Equipment
        );
        Offer(
            BTN_Talent,
            TMP_Talent_Title,
            LocaleKey.ASSASSIN_FAIL_2_TALENT_TITLE,
            UIManager.EventType.Touch_fail_Talent
        );
        Refresh();

        void Offer(Button button, Label caption, string key, UIManager.EventType type)
        {
            caption.Text = key.Locale();
            button.Clicked += () => binder.DoEvent(type);
        }
    }

    protected override void OnEnable()
    {
        _group.Interactable = false;
        StartRoutine(Settle());
    }

    private IEnumerable<Wait> Settle()
    {
        yield return Wait.RealSeconds(SettleTime);
        _group.Interactable = true;
    }

    public void Refresh()
    {
        GO_Equipment.Active = true;
        RefreshBTNOn();
    }

    /// <summary>Shows the cards, and the badge, for what is open and within the player's means.</summary>
    public void RefreshBTNOn()
    {
        GO_Equipment_Up.Active =
            OnBoardingManager.isEquipShopOpen
            && User.Coin >= Math.Min(Equipment.Instance.WeaponRandomCost, Equipment.Instance.CostumeRandomCost);
        GO_Talent.Active =
            OnBoardingManager.isTalentOpen
            && User.Stage >= OnBoardingManager.RECOVERForcedLevel
            && User.Coin >= Talents.Instance.NeedPrice();
        GO_Upgrade.Active =
            OnBoardingManager.isUpgradeOpen
            && (Upgrades.Instance.AvailableToUpgrade() || UpgradeTimeHelper.Instance.AvailableToAdUpgrade());

        var count = 1 + (GO_Talent.Active ? 1 : 0) + (GO_Upgrade.Active ? 1 : 0);
        Log.Info($"activePanelCount is {count}".Yellow());
        _HorizonlayoutGroup.Spacing = count == 2 ? _twoPanelActiveSpacing : _originSpacing;
    }
}
