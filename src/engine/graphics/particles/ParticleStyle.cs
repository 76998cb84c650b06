namespace Duskmere.Engine;

public enum ParticleFacing
{
    Camera,

    /// <summary>Level, like a ripple.</summary>
    Up,

    /// <summary>To the camera, with the shape's +y along the way that it flies.</summary>
    Velocity,

    /// <summary>Turning over, like confetti.</summary>
    Tumble,
}

/// <summary>What an emitter sends out. Lengths are in the emitter's scale; curves run over a particle's life, 0 to 1.</summary>
/// <param name="Shape">A flat mesh in x and y, about one unit across, whose vertex colours shade the particle.</param>
public sealed record ParticleStyle(Mesh Shape) : IShared
{
    /// <summary>How many leave at once when it starts.</summary>
    public int Burst { get; init; }

    /// <summary>How many leave per second after that.</summary>
    public float Rate { get; init; }

    /// <summary>How long the <see cref="Rate"/> lasts; infinity goes on until it is stopped.</summary>
    public float Duration { get; init; } = float.PositiveInfinity;

    public float Delay { get; init; }

    /// <summary>Begins as though it had long been running.</summary>
    public bool StartsFull { get; init; }

    /// <summary>Particles start on their way out, this far from the emitter.</summary>
    public Spread Radius { get; init; }

    /// <summary>The size of a box about the emitter in which they start.</summary>
    public Vector3 Area { get; init; }

    /// <summary>In the emitter's space.</summary>
    public Vector3 Direction { get; init; } = Vector3.Up;

    /// <summary>Degrees off <see cref="Direction"/>: (0, 180) is every way, and 90 is a flat ring.</summary>
    public Spread Angle { get; init; } = (0, 180);

    public Spread Speed { get; init; }
    public Spread Life { get; init; } = 1;
    public Spread Size { get; init; } = 0.2f;

    /// <summary>In degrees at birth.</summary>
    public Spread Roll { get; init; } = (0, 360);

    /// <summary>In degrees per second.</summary>
    public Spread Spin { get; init; }

    /// <summary>Downward acceleration; a negative one rises.</summary>
    public float Gravity { get; init; }

    /// <summary>The rate at which speed decays, per second.</summary>
    public float Drag { get; init; }

    /// <summary>Each particle picks one.</summary>
    public Color[] Colors { get; init; } = [Color.White];

    /// <summary>What the colour turns into over a life; null keeps it.</summary>
    public Color? EndColor { get; init; }

    public Curve SizeOverLife { get; init; } = Curve.Constant(1);
    public Curve AlphaOverLife { get; init; } = Curve.Lines((0.6f, 1), (1, 0));

    /// <summary>0 covers what is behind it, as smoke does; 1 only adds light.</summary>
    public float Glow { get; init; }

    public ParticleFacing Facing { get; init; }

    /// <summary>With <see cref="ParticleFacing.Velocity"/>: the seconds of flight that are added to its length.</summary>
    public float Stretch { get; init; }

    /// <summary>Particles move with the emitter instead of being left behind.</summary>
    public bool FollowsEmitter { get; init; }

    public bool UsesRealTime { get; init; }
}
