using Duskmere.Minigame.HitAndRun;

namespace Duskmere.Harness;

/// <summary>
/// Finds the chain of foes, pads and gems ahead that leaves the runner strongest. A higher level is never worse, so
/// it is enough to keep the best way to each stop.
/// </summary>
internal sealed class RoutePlanner(BattleManager battle, float daring, bool takesPortals)
{
    /// <summary>Sideways units for each unit of road.</summary>
    private const float SteepestTurn = 0.9f;

    // In levels. A pad is worth the spikes that it may clear.
    private const float GemWorth = 0.01f;
    private const float PadWorth = 0.3f;
    private const float PortalWorth = 1000;
    private const float JumpLength = 30;

    public BattleObject? FirstStop()
    {
        var player = battle.player;
        List<Stop> stops =
        [
            new(
                null,
                player.Entity.Position,
                player.level,
                player.isJumping ? player.Entity.Position.Z + JumpLength / 2 : 0
            ),
        ];
        var ahead = battle
            .enemies.Where(IsWanted)
            .Concat<BattleObject>(battle.items)
            .Where(thing => thing.Entity.Position.Z > player.Entity.Position.Z + 0.5f)
            .OrderBy(thing => thing.Entity.Position.Z);
        foreach (var thing in ahead)
        {
            var place = thing.Entity.Position;
            if (
                stops.Where(stop => Reaches(stop, place) && Dares(stop, thing)).MaxBy(stop => stop.Level)
                is not { } from
            )
                continue;
            var landing = thing is Enemy { unitType: E_UnitType.E_JUMPPAD } ? place.Z + JumpLength : from.Landing;
            stops.Add(new(from.First ?? thing, place, from.Level + WorthOf(thing), landing));
        }
        return stops.MaxBy(stop => stop.Level)!.First;
    }

    private static bool Reaches(Stop from, Vector3 place) =>
        MathF.Abs(place.X - from.Place.X) <= 0.5f + (place.Z - from.Place.Z) * SteepestTurn
        && place.Y > 0.5f == place.Z < from.Landing;

    private static float WorthOf(BattleObject thing) =>
        thing switch
        {
            Enemy { unitType: E_UnitType.E_JUMPPAD } => PadWorth,
            Enemy { unitType: E_UnitType.E_PORTAL } => PortalWorth,
            Enemy foe => foe.level,
            _ => GemWorth,
        };

    private bool IsWanted(Enemy enemy) =>
        enemy.unitType switch
        {
            E_UnitType.E_JUMPPAD => true,
            E_UnitType.E_PORTAL => takesPortals,
            E_UnitType.E_BASIC or E_UnitType.E_ELITE => enemy.Rules.isCanGetExp,
            _ => false,
        };

    private bool Dares(Stop from, BattleObject thing) =>
        thing is not Enemy enemy
        || enemy.level <= (int)from.Level * (enemy.unitType == E_UnitType.E_ELITE ? daring : 1);

    private sealed record Stop(BattleObject? First, Vector3 Place, float Level, float Landing);
}
