using Duskmere.Minigame.HitAndRun;

namespace Duskmere.Content;

/// <summary>Sends a slain enemy's figure head over heels while the enemy flies off.</summary>
internal sealed class DeathTumble : Component
{
    private const float DegreesPerSecond = 900;

    private Enemy _enemy = null!;

    protected override void OnStart() => _enemy = Entity.GetAbove<Enemy>()!;

    protected override void OnFrame()
    {
        if (_enemy.isDead)
            Entity.Rotate(new Vector3(-1, 0, 0.4f) * DegreesPerSecond * TimeManager.deltaTime);
    }
}
