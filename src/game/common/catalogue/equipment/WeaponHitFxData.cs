/*
 * Holds settings that can be set only during initialisation, for a directional shake, a
 * field-of-view shake and a change of time scale. Numbers left out are 0, and curves left out are
 * new Curve objects, not null.
 */
namespace Duskmere.Assassin;

/// <summary>How a weapon's hit shakes the camera and slows time. Times are seconds.</summary>
public sealed class WeaponHitFxData : Asset
{
    public float DirShakeTime { get; init; }
    public float DirShakeMaximumDistance { get; init; }
    public Curve DirShakeCurve { get; init; } = new();

    public float FovShakeTime { get; init; }
    public float FovShakeVariableRange { get; init; }
    public Curve FovShakeCurve { get; init; } = new();

    public float TimeScaleTarget { get; init; }
    public float TimeScaleInLerpTime { get; init; }
    public float TimeScaleWaitTime { get; init; }
    public float TimeScaleOutLerpTime { get; init; }
    public Curve TimeScaleInCurve { get; init; } = new();
    public Curve TimeScaleOutCurve { get; init; } = new();
}
