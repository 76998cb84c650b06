/*
 * Listens for an enemy's damage and death events and answers each with a short tween, a white
 * flash or a flattening of the model.
 */
using Duskmere.Assassin.EnemyInfo;

namespace Duskmere.Content;

/// <summary>Flashes an enemy at each wound, and crumples it in the moment between its death and its vanishing.</summary>
internal sealed class WoundShow : Component
{
    private const float FlashTime = 0.2f;
    private const float CrumpleTime = 0.15f;

    private static readonly Vector3 Crumpled = new(1.3f, 0.1f, 1.3f);

    public required Enemy Enemy { get; init; }
    public required Renderer Figure { get; init; }

    protected override void OnCreate()
    {
        Enemy.EventBinder.Regist(Enemy.EventType.Take_Damage, _ => StartRoutine(Tween.Over(FlashTime, Flash)));
        Enemy.EventBinder.Regist(Enemy.EventType.Kill_Enemy, _ => StartRoutine(Crumple()));
    }

    /// <summary>
    /// Fades slowly at first and then faster: the alpha is 0.9 at the start, 0.675 halfway and 0 at
    /// the end.
    /// </summary>
    private void Flash(float t) => Figure.Flash = Color.White.WithAlpha(0.9f * (1 - t * t));

    private IEnumerable<Wait> Crumple()
    {
        var model = Enemy._anim!.Entity;
        // Read once, before the tween, so that each step scales the starting size and the
        // shrinking does not compound.
        var size = model.LocalScale;
        return Tween.Over(CrumpleTime, t => model.LocalScale = size * Maths.Lerp(Vector3.One, Crumpled, t * t));
    }
}
