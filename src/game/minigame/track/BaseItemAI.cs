using Duskmere.Common;

namespace Duskmere.Minigame.HitAndRun;

/// <summary>What picking up the item on the same entity does.</summary>
public class BaseItemAI : Component
{
    protected BattleItem hostItem => Entity.Require<BattleItem>();

    public virtual void CollisionProc() => HapticUtil.Haptic(HapticKind.SoftImpact);
}
