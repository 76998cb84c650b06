namespace Duskmere.Content;

/// <summary>
/// A camera's move through one shot. The dioramas are built to be seen along +z, so no move turns far from that. The
/// cast has the ground within 1.7 of the origin.
/// </summary>
internal sealed record Framing(Vector3 From, Vector3 FirstLook, Vector3 To, Vector3 LastLook, Curve? Ease = null)
{
    /// <summary>From the far view down to the cast.</summary>
    public static Framing Arrival { get; } =
        new(new(0.5f, 2.1f, -3), new(0, 4, 25), new(-0.2f, 1.9f, -6.8f), new(0, 1.35f, 1));

    /// <summary>From the cast up to the far view.</summary>
    public static Framing Onward { get; } =
        new(new(-0.6f, 1.4f, -5.6f), new(0, 1.1f, 1), new(0.2f, 2.1f, -7), new(0, 2.4f, 25));

    /// <summary>The whole cast, drifting in from the left (-1) or the right (1).</summary>
    public static Framing Wide(int side) =>
        Drift(new(0, 1.25f, 0.3f), new(side * 1.3f, 0.8f, -7), new(side * 0.2f, 0.5f, -6.2f));

    /// <summary>Two who stand on either side of the origin.</summary>
    public static Framing Pair(int side) =>
        Drift(new(0, 1.1f, 0), new(side * 1.1f, 0.5f, -5.6f), new(side * 0.2f, 0.3f, -4.8f));

    /// <summary>One who stands at a place.</summary>
    public static Framing Close(float x, float z) =>
        Drift(new(x, 1, z), new(-x - 0.4f, 0.3f, -4.1f), new(-x * 0.6f, 0.15f, -3.3f));

    /// <summary>Looks up at someone large.</summary>
    public static Framing Looming(float x, float z) =>
        Drift(new(x, 1.3f, z), new(0.5f, -0.5f, -7), new(-0.1f, -0.7f, -6.1f));

    /// <summary>Keeps a point in the middle, and moves between two offsets from it.</summary>
    public static Framing Drift(Vector3 subject, Vector3 from, Vector3 to) =>
        new(subject + from, subject, subject + to, subject, Curve.EaseOut);
}
