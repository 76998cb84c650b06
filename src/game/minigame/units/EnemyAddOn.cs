using Orvane.Statics;

namespace Duskmere.Minigame.HitAndRun;

/// <summary>Shows something about the enemy on its parent entity. Without one it stays inert.</summary>
public abstract class EnemyAddOn : Component
{
    protected Enemy hostEnemy { get; private set; } = null!;

    /// <summary>The initializer may not have handed its level over yet.</summary>
    protected string LevelCaption =>
        $"{LocaleKey.MINIGAME_INGAME_UI_LEVEL.Locale()}{hostEnemy.Entity.Get<EnemyInitializer>()?.initialLevel ?? hostEnemy.initialLevel}";

    protected sealed override void OnStart()
    {
        if (Entity.Parent?.Get<Enemy>() is not { } host)
        {
            Log.Error($"There is no HostUnit!! ({GetType().Name}) : {Entity.Parent?.Name}");
            Enabled = false;
            return;
        }
        hostEnemy = host;
        Begin();
    }

    protected abstract void Begin();
}
