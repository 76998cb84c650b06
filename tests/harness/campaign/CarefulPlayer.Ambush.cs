using Duskmere.Assassin;
using Duskmere.Assassin.EnemyInfo;

namespace Duskmere.Harness;

// Choosing a victim, and the spot to strike it from.
internal sealed partial class CarefulPlayer
{
    /// <summary>The least cosine between the victim's facing and the line of attack that counts as from behind.</summary>
    private const float FromBehind = 0.55f;

    private const float FlankCost = 8;

    /// <summary>What another victim must be better by, so that the player does not dither between two.</summary>
    private const float Resolve = 3;

    private Enemy? _victim;

    private static bool Shoots => Hero.WeaponType is WeaponType.Range_Bow or WeaponType.Range_Gun;

    private static float StrikingDistance => Shoots ? Hero._attackRange.Radius - 1 : 2.4f;

    private Plan? PlanAmbush()
    {
        Plan? best = null;
        foreach (var way in Ways.All.TakeWhile(way => best is null || way.Cost - Resolve < best.Cost))
        foreach (var watcher in Dangers.Watchers)
        {
            if (PlanAmbush(watcher, way) is { } plan && (best is null || plan.Cost < best.Cost))
                best = plan;
        }
        _victim = best?.Target as Enemy;
        return best;
    }

    private Plan? PlanAmbush(Watcher victim, Way way)
    {
        var (position, facing) = victim.PoseIn(way.Seconds + Reaction);
        if (
            Vector3.Distance(way.End, position) > StrikingDistance
            || victim.Enemy.Immune_Damage
            || !(Shoots || Ways.IsOpenBetween(way.End, position))
            || !Dangers.IsInClearLine(way.End, position)
        )
            return null;
        var isBehind = Vector3.Dot((position - way.End).Normalized(), facing) > FromBehind;
        var isWitnessed = !Shoots && Dangers.IsSeen(position, way.Seconds + Reaction, except: victim);
        var risk =
            (isBehind || (Shoots && !victim.Enemy.HasBlocking) ? 0 : FlankCost)
            + (isWitnessed ? 2 * Ways.SightCost : 0)
            + (victim.Sees(way.End, way.Seconds) ? Ways.SightCost : 0);
        return new(
            way,
            victim.Enemy,
            way.Cost + risk - (victim.Enemy == _victim ? Resolve : 0),
            way.IsRisky || risk > 0
        );
    }
}
