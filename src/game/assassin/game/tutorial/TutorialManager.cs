using Duskmere.Assassin.PlayerInfo;
using Duskmere.Common;

namespace Duskmere.Assassin;

public sealed class TutorialManager : BehaviourBase
{
    public bool IsActivated => Entity.Active;

    public void Init(Player player, Tracker playerTracker, Action<bool, float, float> fadeAction) { }

    public IEnumerable<Wait> CoroutinePlay() => [];
}
