/*
 * Clones _enemyOrigin at the spawner's own position and hands each clone to the callback given to
 * Init. Play starts the clock, and OnFrame then spawns at intervals until IsFinish turns true.
 * Init should come before Play, which may spawn at once. Spawn can also be called directly,
 * without Play or _useAuto.
 */
using Duskmere.Common;

namespace Duskmere.Assassin.EnemyInfo;

/// <summary>Makes enemies from a template while the stage plays, up to a fixed number.</summary>
public sealed class EnemySpawner : BehaviourBase
{
    internal bool _useAuto = true;
    internal Enemy? _enemyOrigin;
    internal float _firstInterval;
    internal float _spawnInterval = 1;
    internal bool _useRandomInterval;
    internal float _spawnInterval_Min = 1;
    internal float _spawnInterval_Max = 1;
    internal int _maximumSpawnCount = 10;

    /// <summary>Each new enemy sets out to investigate.</summary>
    internal bool _tracePlayer = true;

    private bool _spawning;
    private Action<Enemy>? _onSpawnEnemy;
    /// <summary>
    /// Counts the enemies made, not those alive, so a death makes no room for another.
    /// </summary>
    private int _totalSpawnCount;
    private float _lastSpawnAt;
    private float _lastActivatedAt;

    public bool UseAuto => _useAuto;
    /// <summary>
    /// A missing template counts as finished, which is why Spawn may use _enemyOrigin without a
    /// further check.
    /// </summary>
    public bool IsFinish => _enemyOrigin is null || _totalSpawnCount >= _maximumSpawnCount;
    public int MaximumSpawnCount => _maximumSpawnCount;

    public float SpawnInterval
    {
        get => _spawnInterval;
        set => _spawnInterval = Math.Clamp(value, 0.1f, 15);
    }

    public void Init(Action<Enemy>? onSpawnEnemy) => _onSpawnEnemy = onSpawnEnemy;

    public void Play()
    {
        (_spawning, _lastActivatedAt) = (true, Time.Now);
        if (_useAuto && _firstInterval <= 0)
            Spawn();
    }

    public void Stop() => _spawning = false;

    public void Spawn()
    {
        if (IsFinish)
        {
            Stop();
            return;
        }
        var facing = Quaternion.Euler(0, Rng.Range(0f, 360f), 0);
        var enemy = _enemyOrigin!.Entity.Clone(Entity.Position, facing, Entity).Require<Enemy>();
        _totalSpawnCount++;
        _lastSpawnAt = Time.Now;
        // The draw replaces _spawnInterval, so it sets the wait before the next enemy.
        if (_useRandomInterval)
            _spawnInterval = Rng.Range(_spawnInterval_Min, _spawnInterval_Max);
        _onSpawnEnemy?.Invoke(enemy);
        if (_tracePlayer)
            StartRoutine(SendToInvestigate(enemy));
    }

    protected override void OnFrame()
    {
        // With a first interval of 3 and a spawn interval of 1, enemies come 3, 4 and 5 seconds
        // after Play.
        var hasBegun = _useAuto && _spawning && Time.Now - _lastActivatedAt >= _firstInterval;
        if (hasBegun && Time.Now - _lastSpawnAt >= _spawnInterval)
            Spawn();
    }

    private static IEnumerable<Wait> SendToInvestigate(Enemy enemy)
    {
        // The callback has already had the enemy by now. It may be destroyed during this frame,
        // hence the check below.
        yield return Wait.Frame;
        enemy.IfAlive()?.Question();
    }
}
