using Duskmere.Assassin.Level;
using Duskmere.Assassin.PlayerInfo;
using Duskmere.Assassin.UI;
using Duskmere.Common;
using Duskmere.Lobby;
using Orvane.Util.SimpleFSM;

namespace Duskmere.Assassin;

/// <summary>What the main mode's states share: the scene's wiring, and routines that end when the state does.</summary>
public abstract class GameManagerState : SimpleState<GameState>
{
    protected GameFields _fields = null!;

    private readonly List<Routine?> _routines = [];
    private int _visit;

    protected RunTimeData Run => _fields.RuntimeData!;

    /// <summary>There is a stage in every state after Ready.</summary>
    protected PlayLevel Stage => Run.CurrentPlayLevel!;

    protected Player Hero => _fields.Player;
    protected UIManager Panels => _fields.UIManager;

    protected sealed override void _Init(object? initParam)
    {
        if (initParam is GameFields fields)
        {
            _fields = fields;
            Listen();
        }
        else
        {
            Log.Warning($"[{GetType().Name}] GameFields is null !");
        }
    }

    protected sealed override void _Release() => _Finish(GameState.None);

    protected override void _Finish(GameState nextStateKey)
    {
        _visit++;
        _routines.ForEach(StopCoroutine);
        _routines.Clear();
    }

    /// <summary>Registers the handlers that last as long as the scene.</summary>
    protected virtual void Listen() { }

    protected void On(UIManager.EventType type, Action handler) => Panels.EventBinder.Regist(type, _ => handler());

    /// <summary>Runs a routine until it ends or the state is left.</summary>
    protected void Begin(IEnumerable<Wait> steps)
    {
        var visit = _visit;
        var routine = StartCoroutine(steps);
        if (visit == _visit)
            _routines.Add(routine);
        else
            StopCoroutine(routine);
    }

    /// <summary>Shows a rewarded advert, with input blocked until it is over.</summary>
    protected static Wait WatchAdvert(AdHelper.EPlacement_Reward placement, Action<bool> onAnswer)
    {
        var isWaiting = true;
        Loading.ShowPartOfScreen(true);
        AdHelper.TryShowRewardedVideo(
            placement,
            granted =>
            {
                Loading.HidePartOfScreen();
                onAnswer(granted);
                isWaiting = false;
            }
        );
        return Wait.Until(() => !isWaiting);
    }

    /// <summary>Sounds a button's touch, and takes no other until the state has acted on it.</summary>
    protected void AcceptTouch()
    {
        AudioHelper.PlaySFX(AudioHelper.AudioName.Touch_Button);
        Panels.Interactable = false;
    }

    protected static void CreditKills(int kills) =>
        MissionManager.TryAddMissionValue(MissionType.Assassin_Kill_Enemies, kills, autoSave: true);

    protected void GotoLobby(float waitTime = 0) =>
        StartCoroutine(GameManager.CoroutineGotoLobby(waitTime, showInterstitial: false));

    protected void ShowPlayInfo()
    {
        var needed = Stage.Condition switch
        {
            LevelClearCondition.Kill_All => Stage.TotalEnemyCount,
            LevelClearCondition.Rescue_All => Stage.TotalRescueCount,
            _ => 0,
        };
        Panels.ShowPlayInfo(Stage.Condition, Run.TimeLimit > 0, needed, Run.PlayLevelIndex, Run.PlayLevelCount);
    }

    /// <summary>Takes the camera off its tracker for the stage's intro or outro.</summary>
    protected Wait PlayCinematic(bool isIntro)
    {
        Stage.SetCameraOffset(_fields.PlayerTracker.OffsetForTarget);
        _fields.PlayerTracker.Enabled = false;
        return Wait.For(Stage.Co_PlayCinematic(isIntro));
    }
}
