/*
 * Writes the host enemy's starting level into a label once, at start.
 */
namespace Duskmere.Minigame.HitAndRun;

public sealed class EnemyAddOn_ShowLevel : EnemyAddOn
{
    internal Label levelText = null!;

    protected override void Begin() => levelText.Text = LevelCaption;
}
