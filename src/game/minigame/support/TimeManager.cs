/*
 * Keeps factors by name and caches their product, which Announce recomputes and sends to listeners
 * after each change. Slow motion is one such factor, taken out again by EndSlowMotion when its
 * timer runs out or when called directly.
 */
namespace Duskmere.Minigame.HitAndRun;

/// <summary>The minigame's own time scale: a product of named factors, on top of the engine's.</summary>
public sealed class TimeManager : MonoShared<TimeManager>
{
    private const string SlowMotionKey = "slowMotion";

    private readonly GameTimer slowMotionTimer = new();
    private readonly Dictionary<string, float> timeScaleMult = [];
    private float _product = 1;

    public event Action<float>? onTimeScaleChanged;

    public static float timeScale => Shared?._product ?? 1;
    public static float deltaTime => MathF.Max(Time.Delta * timeScale, 0);

    public void AddTimeScaleMult(string id, float mult)
    {
        // The same id replaces its old factor instead of stacking.
        timeScaleMult[id] = mult;
        Announce();
    }

    public void RemoveTimeScaleMult(string id)
    {
        timeScaleMult.Remove(id);
        Announce();
    }

    public void SlowMotion(float seconds, float mult)
    {
        if (seconds <= 0)
            return;
        // A call during slow motion starts the duration again.
        slowMotionTimer.StartTimer(seconds);
        AddTimeScaleMult(SlowMotionKey, mult);
    }

    public void EndSlowMotion()
    {
        slowMotionTimer.ResetAndStop();
        RemoveTimeScaleMult(SlowMotionKey);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        slowMotionTimer.AddAlarmListener(EndSlowMotion);
    }

    /// <summary>
    /// Runs on the engine's time, not deltaTime, so 2 seconds at a factor of 0.2 last 2 seconds and
    /// not 10.
    /// </summary>
    protected override void OnFrame() => slowMotionTimer.ElapsedTime(Time.Delta);

    private void Announce()
    {
        // Factors 0.5 and 0.2 give 0.1; with none left, the seed of 1 restores normal speed.
        _product = timeScaleMult.Values.Aggregate(1f, (product, factor) => product * factor);
        onTimeScaleChanged?.Invoke(_product);
    }
}
