/*
 * Lists itself with the battle when created, and on contact runs the BaseItemAI beside it or,
 * without one, its own default.
 */
using Duskmere.Common;

namespace Duskmere.Minigame.HitAndRun;

public sealed class BattleItem : BattleObject
{
    public override BattleObjectType objectType => BattleObjectType.ITEM;

    /// <summary>The runner has touched it.</summary>
    public void CollisionProc()
    {
        if (Entity.Get<BaseItemAI>() is { } behaviour)
        {
            // Unlisting is left to the behaviour, as ItemAI_Diamond does.
            behaviour.CollisionProc();
            return;
        }
        HapticUtil.Haptic(HapticKind.SoftImpact);
        Battle.UnregistItem(this);
    }

    protected override void OnCreate() => Battle.RegistItem(this);
}
