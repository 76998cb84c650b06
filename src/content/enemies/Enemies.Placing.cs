using Duskmere.Assassin.EnemyInfo;

namespace Duskmere.Content;

// What a stage is peopled with. Each call makes a fresh template, in no scene.
internal sealed partial class Enemies
{
    /// <summary>One that holds stands at its post; any other walks its route, or else from wall to wall.</summary>
    public static Enemy Create(EnemyKind kind, bool holds = false)
    {
        var enemy = Template(kind).Entity.CloneAsTemplate().Require<Enemy>();
        enemy._holdOn |= holds;
        return enemy;
    }

    /// <summary>Bound for good and without a trigger, so that routes may cross and an enemy returns to its own.</summary>
    public static PatrolArea Route(Enemy enemy, IEnumerable<Vector3> points)
    {
        var route = new PatrolArea
        {
            _pointList = [.. points.Select(point => new Entity("Stop") { LocalPosition = point })],
        };
        enemy.AddPatrolArea(route);
        enemy._usePatrol = false;
        return new Entity(nameof(Route), route._pointList).Add(route);
    }

    public static EnemySpawner Spawner(EnemyKind kind, int count, float interval, float firstDelay) =>
        new Entity(nameof(Spawner), Hatch.Build()).Add(
            new EnemySpawner
            {
                _enemyOrigin = Template(kind),
                _maximumSpawnCount = count,
                _spawnInterval = interval,
                _firstInterval = firstDelay,
            }
        );

    private static Enemy Template(EnemyKind kind) => Resources.Load<Enemy>(PathOf(kind))!;
}
