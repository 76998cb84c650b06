namespace Duskmere.Minigame.HitAndRun;

/// <summary>A component of which a scene has one, found or created on first use. It dies with its scene.</summary>
public abstract class MonoShared<T> : Component
    where T : MonoShared<T>, new()
{
    private static T? _shared;
    private static bool _isInitialized;
    private static bool m_ShuttingDown;

    /// <summary>Null only while the game quits.</summary>
    public static T? Shared
    {
        get
        {
            if (m_ShuttingDown)
            {
                Log.Warning($"[Singleton] Instance '{typeof(T).FullName}' already destroyed. Returning null.");
                return null;
            }
            if (!_shared.IsAlive())
                Adopt(Scenes.Find<T>() ?? Entity.Spawn(typeof(T).FullName!).Add<T>());
            return _shared;
        }
    }

    protected override void OnCreate()
    {
        if (_shared.IsAlive() && _shared != this)
        {
            Log.Error($"Another instance of {GetType().FullName} is already exist! Destroying self.");
            Remove();
            return;
        }
        Adopt((T)this);
    }

    protected override void OnQuit() => m_ShuttingDown = true;

    /// <summary>Once per process, on the first instance.</summary>
    protected virtual void InitSingleton() { }

    private static void Adopt(T instance)
    {
        _shared = instance;
        if (_isInitialized)
            return;
        _isInitialized = true;
        instance.InitSingleton();
    }
}
