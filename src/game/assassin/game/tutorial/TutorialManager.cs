using Duskmere.Assassin.PlayerInfo;
using Duskmere.Common;
using Duskmere.Common.Astar;

namespace Duskmere.Assassin;

/// <summary>Runs a stage's tutorial once, a step at a time, before the enemies start.</summary>
public sealed class TutorialManager : BehaviourBase
{
    internal List<TutorialStepBase?> _stepList = [];
    internal Astar_PathDrawer _pathDrawer = null!;
    internal TutorialHand _hand = null!;

    private TutorialProps? _props;

    public bool IsActivated => Entity.Active;

    /// <summary>The fade action takes whether to darken, the seconds, and the darkest alpha.</summary>
    public void Init(Player player, Tracker playerTracker, Action<bool, float, float>? fadeAction)
    {
        _props = new(_pathDrawer, _hand, player, playerTracker, fadeAction);
        _hand.Init();
    }

    public IEnumerable<Wait> CoroutinePlay()
    {
        if (_stepList.Count == 0 || _props is not { } props || !props.Player.IsAlive())
            yield break;
        props.Player.IsTutorial = true;
        foreach (var (index, step) in _stepList.Index())
        {
            if (!step.IsAlive())
            {
                Log.Warning($"[TutorialManager - CoroutineTutorial] StepList[{index}] is null !");
                continue;
            }
            DeactiveStepAll();
            step.Entity.Active = true;
            _hand.Park();
            yield return Wait.For(step.CoroutinePlay(props));
        }
        Entity.Active = false;
    }

    // Also when the stage goes before the last step has ended.
    protected override void OnDisable() => _props?.Player.IsTutorial = false;

    private void DeactiveStepAll() => _stepList.ForEach(static step => step.IfAlive()?.Entity.Active = false);
}
