namespace Duskmere.Content;

/// <summary>
/// A figure's attitude, with all angles in degrees; the default stands straight. Poses add and scale like vectors.
/// A figure faces +z.
/// </summary>
internal readonly record struct Pose
{
    /// <summary>Moves the whole figure.</summary>
    public Vector3 Shift { get; init; }

    /// <summary>Tumbles the whole figure about its middle: forwards, to its right, and sideways to its left.</summary>
    public Vector3 Tumble { get; init; }

    /// <summary>Above 0 taller and thinner, below 0 squat.</summary>
    public float Stretch { get; init; }

    /// <summary>Bow forwards, twist to the right, lean to the left.</summary>
    public Vector3 Spine { get; init; }

    /// <inheritdoc cref="Spine"/>
    public Vector3 Head { get; init; }

    /// <summary>Raise forwards, spread outwards, then sweep outwards about the vertical.</summary>
    public Vector3 Left { get; init; }

    /// <inheritdoc cref="Left"/>
    public Vector3 Right { get; init; }

    /// <summary>Where the right hand's weapon points, whatever spine and arm do: up, to the right, roll.</summary>
    public Vector3 Aim { get; init; }

    /// <summary>The left leg forwards and the right one back.</summary>
    public float Stride { get; init; }

    /// <summary>Both legs forwards.</summary>
    public float Kick { get; init; }

    /// <summary>Both legs outwards.</summary>
    public float Straddle { get; init; }

    /// <summary>How far a cape or tail flies up behind.</summary>
    public float Cape { get; init; }

    /// <summary>1 shuts the eyes; below 0 they widen.</summary>
    public float Squint { get; init; }

    /// <summary>1 is a wide open mouth.</summary>
    public float Gape { get; init; }

    public static Pose operator +(Pose a, Pose b) => Sum(a, b, 1);

    public static Pose operator *(Pose pose, float factor) => Sum(default, pose, factor);

    public static Pose Lerp(Pose a, Pose b, float t) => Sum(a * (1 - t), b, t);

    public Pose WithArms(float raise, float spread, float sweep = 0) =>
        this with
        {
            Left = new(raise, spread, sweep),
            Right = new(raise, spread, sweep),
        };

    public Pose Lifted(float height) => this with { Shift = Shift + Vector3.Up * height };

    private static Pose Sum(Pose a, Pose b, float k) =>
        new()
        {
            Shift = a.Shift + b.Shift * k,
            Tumble = a.Tumble + b.Tumble * k,
            Stretch = a.Stretch + b.Stretch * k,
            Spine = a.Spine + b.Spine * k,
            Head = a.Head + b.Head * k,
            Left = a.Left + b.Left * k,
            Right = a.Right + b.Right * k,
            Aim = a.Aim + b.Aim * k,
            Stride = a.Stride + b.Stride * k,
            Kick = a.Kick + b.Kick * k,
            Straddle = a.Straddle + b.Straddle * k,
            Cape = a.Cape + b.Cape * k,
            Squint = a.Squint + b.Squint * k,
            Gape = a.Gape + b.Gape * k,
        };
}
