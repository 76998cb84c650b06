namespace Duskmere.Engine;

/// <summary>The frame's clocks, in seconds. They stand still between steps and while the app is in the background.</summary>
public static class Time
{
    public const float FixedDelta = 0.02f;

    /// <summary>A longer frame is cut to this, so that a stall neither piles up fixed steps nor flings things far.</summary>
    public const float MaxDelta = 1f / 3;

    // Sixty steps of 1/60 s must count as a whole second despite rounding.
    private const double Tolerance = 1e-5;

    private static double _fixedNow;
    private static float _frameDelta;

    /// <summary>1 before the first step.</summary>
    public static int Frame { get; private set; } = 1;

    /// <summary>How fast scaled time runs, from the next frame on.</summary>
    public static float Scale
    {
        get;
        set => field = value > 0 ? value : 0;
    } = 1;

    /// <summary>Scaled length of this frame; within a fixed step, <see cref="FixedDelta"/>.</summary>
    public static float Delta { get; private set; }

    public static float RealDelta { get; private set; }

    /// <summary>Scaled time since the start.</summary>
    public static float Now => (float)ExactNow;

    public static float RealNow => (float)ExactRealNow;

    public static DateTime LocalNow => Platform.Host.Now.DateTime;

    public static DateTime UtcNow => Platform.Host.Now.UtcDateTime;

    internal static double ExactNow { get; private set; }
    internal static double ExactRealNow { get; private set; }

    internal static bool HasReached(double time) => ExactNow + Tolerance >= time;

    internal static bool HasReachedReal(double time) => ExactRealNow + Tolerance >= time;

    internal static void Advance(float seconds)
    {
        Frame++;
        RealDelta = Math.Clamp(seconds, 0, MaxDelta);
        Delta = _frameDelta = RealDelta * Scale;
        ExactNow += Delta;
        ExactRealNow += RealDelta;
    }

    /// <summary>Enters the next fixed step of this frame, or returns false and goes back to frame time.</summary>
    internal static bool NextFixedStep()
    {
        var due = HasReached(_fixedNow + FixedDelta);
        if (due)
            _fixedNow += FixedDelta;
        Delta = due ? FixedDelta : _frameDelta;
        return due;
    }
}
