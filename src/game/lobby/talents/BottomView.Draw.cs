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

    /// <summary>Seconds from one flash to the next, in each pass over the tiles.</summary>
    private static readonly float[] PassSteps = [0.1f, 0.18f];

    private bool _lockButton;

    /// <summary>Draws a grade and one of its talents, and then lets the roulette find it.</summary>
    public void UpgradeRandom()
    {
        if (_lockButton)
            return;
        SetDrawing(true);
        _tutorialHand.Active = false;

        var candidates = _midView
            .GradeItemViewSet.GetValueOrDefault(DrawGrade())
            ?.FindAll(tile => tile.TalentSpecialItem.Level < tile.TalentSpecialItem.max_level);
        if (candidates is { Count: > 0 })
            StartRoutine(RanOperate(candidates[Rng.Range(0, candidates.Count)], Draws.Order(_totallList.Count)));
        else
            SetDrawing(false);
    }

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

    private IEnumerable<Wait> RanOperate(TalentItemView drawn, List<int> flashOrder)
    {
        foreach (var step in PassSteps)
        {
            foreach (var index in flashOrder)
            {
                _totallList[index].Random(2 * step);
                yield return Wait.Seconds(step);
            }
        }
        var landing = Steer(drawn);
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
            Prefs.SetBool(KEY_SHOWN_TALENT_OPEN, true);
        }
        return pick;
    }

    private TalentItemView? TileOf(EUpgradeName talent) => _totallList.ElementAtOrDefault((int)talent);

    private void FinishDraw(bool bought)
    {
        if (bought)
        {
            User.Coin -= _upgradePrice;
            User.Save();
            UseCurrency(CurrencyType.gem, Causes.outgame, Placement.talent, _upgradePrice);
            Funnel_Normal(NormalFunnelType.Talent, Analytics.Custom_OutCome.Buy);
        }
        Refresh();
        _midView.Refresh();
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
