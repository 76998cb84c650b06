/*
 * Runs a talent draw from the press to the payment. UpgradeRandom picks a grade and a tile that
 * can still be raised, and RanOperate flashes the tiles and lands on the pick, unless Steer
 * replaces it. The landing tile gets FinishDraw as its callback, which takes the coins if the
 * talent was bought. The button and the tab bar stay locked from the first step until FinishDraw
 * or an early end.
 */
using Duskmere.Lobby;
using Duskmere.Shop;
using Orvane.Core;
using static Duskmere.Common.AnalyticsHelper;
using static Duskmere.Lobby.OnBoardingManager;
using static Orvane.Statics.TalentSpecial;

namespace Duskmere.SpecialTalent.UI;

public sealed partial class BottomView
{
    private const float LandingSeconds = 0.4f;
    private const int Rounds = 2;

    // Seconds from one flash to the next in the first round, and what each further round adds.
    private const float FirstStep = 0.1f;
    private const float StepGrowth = 0.08f;

    /// <summary>
    /// Keeps a second press from replacing _availList and _ranArr while the routine still reads
    /// them.
    /// </summary>
    private bool _lockButton;

    /// <summary>The tiles that this draw can raise, and which of them was drawn.</summary>
    private List<TalentItemView> _availList = [];
    private int _setRandomIdex;

    /// <summary>The order in which the tiles flash.</summary>
    private List<int> _ranArr = [];

    /// <summary>Draws a grade and one of its talents, and then lets the roulette find it.</summary>
    public void UpgradeRandom()
    {
        if (_lockButton)
            return;
        SetDrawing(true);
        _tutorialHand.Active = false;

        // Coins are not checked here; Refresh makes the button interactable only when they cover
        // the price.
        _availList = _midView.GradeItemViewSet.GetValueOrDefault(DrawGrade())?.FindAll(CanBeRaised) ?? [];
        if (_availList.Count == 0)
        {
            // Nothing was drawn or paid, but the lock must be released or the tabs would stay
            // shut.
            SetDrawing(false);
            return;
        }
        _setRandomIdex = Rng.Range(0, _availList.Count);
        _ranArr = Draws.Order(_totallList.Count);
        StartRoutine(RanOperate(_totallList.Count, FirstStep));
    }

    private static bool CanBeRaised(TalentItemView tile) =>
        tile.TalentSpecialItem.Level < tile.TalentSpecialItem.max_level;

    private static EGradeType DrawGrade()
    {
        var grade = (EGradeType)Ledger.GetItemRatioGroupIndex();
        return grade switch
        {
            _ when Ledger.HasItemDontBuy(grade) => grade,
            EGradeType.Normal => EGradeType.Epic,
            EGradeType.Epic => EGradeType.Normal,
            _ => grade,
        };
    }

    private IEnumerable<Wait> RanOperate(int maxCount, float duration)
    {
        // The steps last 0.1 and then 0.18 seconds, so ten tiles take 1 + 1.8 = 2.8 seconds before
        // the landing.
        for (var round = 0; round < Rounds; round++, duration += StepGrowth)
        {
            foreach (var index in _ranArr.Take(maxCount))
            {
                _totallList[index].Random(2 * duration);
                yield return Wait.Seconds(duration);
            }
        }
        var landing = Steer(_availList[_setRandomIdex]);
        landing.Light();
        yield return Wait.Seconds(LandingSeconds);
        landing.SelectedItem(FinishDraw);
    }

    /// <summary>Gives a new player the talents that the coming levels count on. A later rule overrides an earlier.</summary>
    private TalentItemView Steer(TalentItemView pick)
    {
        if (
            User.Stage == RECOVERForcedLevel
            && TileOf(EUpgradeName.RECOVER) is { TalentSpecialItem.IsOwned: false } recover
        )
            (pick, isRecoverOpen) = (recover, true);
        if (
            User.Stage == BACKATTACKForcedLevel
            && TileOf(EUpgradeName.BACKATTACK) is { TalentSpecialItem.IsOwned: false } backAttack
        )
            (pick, isBackAttackOpen) = (backAttack, true);
        if (Ledger.GetTotalBuyCount() == DRADFirstGetCount)
        {
            pick = TileOf(EUpgradeName.DRAG) ?? pick;
            // Ends the first-draw guide, and lets OnButtonOff count the tab as open at its very
            // level.
            Prefs.SetBool(KEY_SHOWN_TALENT_OPEN, true);
        }
        return pick;
    }

    /// <summary>
    /// Uses the enum value as a position, so EUpgradeName must follow the tile order: normal
    /// talents, then epic ones.
    /// </summary>
    private TalentItemView? TileOf(EUpgradeName talent) => _totallList.ElementAtOrDefault((int)talent);

    private void FinishDraw(bool bought)
    {
        if (bought)
        {
            // Uses the price from the last Refresh, so it must be taken before the Refresh below
            // moves on to the next one.
            User.Coin -= _upgradePrice;
            User.Save();
            UseCurrency(CurrencyType.gem, Causes.outgame, Placement.talent, _upgradePrice);
            Funnel_Normal(NormalFunnelType.Talent, Analytics.Custom_OutCome.Buy);
        }
        Refresh();
        _midView.Refresh();
        // Runs after a refused purchase too, so the lock always ends here.
        SetDrawing(false);
    }

    private void SetDrawing(bool isDrawing)
    {
        _lockButton = isDrawing;
        if (isDrawing)
            TabMenuManager.Instance?.TouchOff();
        else
            TabMenuManager.Instance?.TouchOn();
    }
}
