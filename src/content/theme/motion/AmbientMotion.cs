namespace Duskmere.Content;

/// <summary>Keeps a widget gently alive. It runs on real time, so it goes on while the game is slowed or stopped.</summary>
internal sealed class AmbientMotion : Component
{
    private float _lift;

    /// <summary>In seconds.</summary>
    public float Period { get; init; } = 1.4f;

    /// <summary>As a fraction of the period.</summary>
    public float Phase { get; init; }

    public float Swell { get; init; }
    public float Bob { get; init; }
    public float SwayDegrees { get; init; }
    public float DegreesPerSecond { get; init; }

    protected override void OnFrame()
    {
        var wave = MathF.Sin((Time.RealNow / Period + Phase) * MathF.Tau);
        if (Swell != 0)
            Entity.LocalScale = new(1 + Swell * wave);
        if (SwayDegrees != 0 || DegreesPerSecond != 0)
            Entity.LocalEuler = new(0, 0, SwayDegrees * wave + DegreesPerSecond * Time.RealNow % 360);
        // Only the change is added, so whoever placed the widget can still move it.
        Entity.LocalPosition += Vector3.Up * (Bob * wave - _lift);
        _lift = Bob * wave;
    }
}
