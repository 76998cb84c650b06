using Duskmere.Assassin;
using Duskmere.Assassin.UI;
using Duskmere.Common.SceneControl;
using Duskmere.SpecialTalent.UI;
using Orvane.Statics;

namespace Duskmere.Harness;

public sealed partial class Driver
{
    /// <summary>Enters the profile's level as the lobby does, wins it, and takes the plain reward.</summary>
    public void FinishLevel()
    {
        SceneController.NextScene_Assassin();
        WaitForState(GameState.Playing);
        FollowTutorial();
        WinLevel();
        CollectPlainReward();
    }

    /// <summary>Starts the profile's level with the lobby's button, wins it and takes its plain reward.</summary>
    public void WinLevelAndCollect()
    {
        Tap("Start");
        WaitForScene(nameof(ESceneType.Assassin));
        WaitUntil(() => GameManager.State is GameState.Playing or GameState.Clear_Level, 60);
        WinLevel();
        CollectPlainReward();
    }

    public void CollectPlainReward()
    {
        var result = WaitFor<PanelCompleteLevel>();
        WaitUntil(() => CanTap(result._btnCollect) || CanTap(result._btnCollect_Single));
        Tap(CanTap(result._btnCollect) ? result._btnCollect : result._btnCollect_Single);
    }

    /// <summary>On the talent tab: draws, closes the popup, and answers what was raised.</summary>
    public TalentSpecial DrawTalent()
    {
        Tap("Draw");
        var popup = WaitFor<TalentPopupView>();
        Tap(popup.BTN_Close);
        WaitUntil(() => !popup.IsAlive() && CanTap("Talent"));
        return TalentPopupView.OpenParam.Talent!;
    }

    /// <summary>Opens "Mission", "Attendance" or "Option" from the lobby's drop-down.</summary>
    public void OpenFromSideMenu(string entry)
    {
        if (!CanTap(entry))
            Tap("SideMenu/Menu");
        Tap(entry);
    }
}
