namespace Duskmere.Assassin.EnemyInfo;

public sealed class EnemySpawner : Common.BehaviourBase
{
    public int MaximumSpawnCount => 0;

    public void Init(Action<Enemy> onSpawnEnemy) { }

    public void Play() { }

    public void Stop() { }
}
