/*
 * Gives a haptic pulse and makes the runner jump on contact.
 */
using Duskmere.Common;

namespace Duskmere.Minigame.HitAndRun;

public sealed class AI_JumpPad : BaseEnemyAI
{
    protected override void collisedEvent()
    {
        HapticUtil.Haptic(HapticKind.SoftImpact);
        // The pad moves only if the jump is accepted.
        if (Battle.player.Jump())
            hostUnit.animator?.Play("Jump");
    }
}
