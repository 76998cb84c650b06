/*
 * Takes a snapshot of a stage's threats. The constructor splits the enemies with health left into
 * unaware ones, each wrapped in a Watcher that foresees its walk, and hunters, and collects the
 * marks of blows and blasts. IsSeen then puts a point and a moment to the watchers, and IsMarked
 * checks a point against the marks. The lists are filled only once, so StagePlayer builds a new
 * object for each look.
 */
using Duskmere.Assassin;
using Duskmere.Assassin.EnemyInfo;
using Duskmere.Assassin.Fx;
using Duskmere.Content;

namespace Duskmere.Harness;

/// <summary>What a player would see to keep out of at this moment: cones, and the marks of coming blows.</summary>
internal sealed class Dangers
{
    private const float Clearance = 0.4f;
    private const float CloudRadius = 1.8f;

    /// <summary>A longer mark is a shooter's aim, which follows the hero wherever he steps.</summary>
    private const float LongestSwing = 4;

    private static readonly Vector3 EyeHeight = Vector3.Up * 0.5f;
    private static readonly LayerMask Walls = LayerMask.Of(GameLayers.Obstacle);

    private readonly List<(Vector3 Centre, float Radius)> _blasts = [];
    private readonly List<(Enemy Enemy, Bounds Area)> _swings = [];

    public Dangers(FxPool effects)
    {
        foreach (var enemy in Driver.LivingEnemies.Where(enemy => enemy.HP > 0))
        {
            if (enemy.IsAware)
                NoteHunter(enemy);
            else
                Watchers.Add(new(enemy));
        }
        foreach (var effect in effects.Entity.GetAllBelow<FxBase>())
        {
            if (effect is FxRangeNotice_Circle circle)
                _blasts.Add((circle.Entity.Position.Flat(), circle._radius));
            else if (effect is FxDamageArea)
                _blasts.Add((effect.Entity.Position.Flat(), CloudRadius));
        }
    }

    /// <summary>The enemies that have not noticed the hero.</summary>
    public List<Watcher> Watchers { get; } = [];

    /// <summary>The enemies that have.</summary>
    public List<Enemy> Hunters { get; } = [];

    /// <summary>
    /// Both ends are set at the same height, so the line runs level and only the obstacle layer can
    /// block it.
    /// </summary>
    public static bool IsInClearLine(Vector3 from, Vector3 to) =>
        !Physics.Linecast(from.Flat() + EyeHeight, to.Flat() + EyeHeight, Walls);

    /// <summary>
    /// The exception is compared by reference, so it must come from this object's own Watchers.
    /// </summary>
    public bool IsSeen(Vector3 point, float seconds, Watcher? except = null)
    {
        foreach (var watcher in Watchers)
        {
            if (watcher != except && watcher.Sees(point, seconds))
                return true;
        }
        return false;
    }

    public bool IsMarked(Vector3 point)
    {
        foreach (var (centre, radius) in _blasts)
        {
            if (Vector3.Distance(centre, point) < radius + Clearance)
                return true;
        }
        foreach (var (enemy, area) in _swings)
        {
            // In the enemy's own space, a swing counts as a disc with the mark's reach for a
            // radius, cut off behind. With bounds from 0 to 2 in Z, a point less than 2.4 away is
            // marked, unless it lies 0.4 or more behind.
            var local = enemy.Entity.ToLocalPoint(point);
            if (local.Length() < area.Max.Z + Clearance && local.Z > area.Min.Z - Clearance)
                return true;
        }
        return false;
    }

    private void NoteHunter(Enemy enemy)
    {
        Hunters.Add(enemy);
        foreach (var warning in enemy.Entity.GetAllBelow<AttackWarning>())
        {
            // The enemy is kept along with the bounds, so that IsMarked tests against where it
            // stands and faces when asked.
            if (warning.Entity.Get<MeshRenderer>() is { Enabled: true, Mesh.Bounds: { Max.Z: < LongestSwing } area })
                _swings.Add((enemy, area));
        }
    }
}
