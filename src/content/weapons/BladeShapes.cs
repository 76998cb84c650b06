/*
 * Holds unit outlines that WeaponParts.Edge turns into blades: X is multiplied by half the width,
 * Y by the length, and the start height is added. At length 0.8, width 0.17 and start 0.1, the
 * shoulder (1, 0.78) of Straight lands at (0.085, 0.724). Points run in order round the rim,
 * anticlockwise with +x to the right, so a new one belongs between its neighbours.
 */
namespace Duskmere.Content;

/// <summary>Outlines from -1 to 1 across and from 0 at the root to 1 at the point.</summary>
internal static class BladeShapes
{
    public static readonly (float X, float Y)[] Straight = [(-0.85f, 0), (0.85f, 0), (1, 0.78f), (0, 1), (-1, 0.78f)];
    public static readonly (float X, float Y)[] Needle = [(-1, 0), (1, 0), (0.6f, 0.55f), (0, 1), (-0.6f, 0.55f)];
    public static readonly (float X, float Y)[] Leaf = [(-0.35f, 0), (0.35f, 0), (1, 0.38f), (0, 1), (-1, 0.38f)];
    public static readonly (float X, float Y)[] Cleaver = [(-0.6f, 0), (0.7f, 0), (0.8f, 1), (-1.2f, 0.88f)];
    /// <summary>
    /// The middle of the root is raised to 0.15, which leaves the corners at 0 hanging back as
    /// barbs.
    /// </summary>
    public static readonly (float X, float Y)[] Barbed =
    [
        (0, 0.15f),
        (1, 0),
        (0.6f, 0.5f),
        (0, 1),
        (-0.6f, 0.5f),
        (-1, 0),
    ];

    public static readonly (float X, float Y)[] Curved =
    [
        (-0.7f, 0),
        (0.6f, 0),
        (0.45f, 0.55f),
        (1.1f, 1),
        (-0.6f, 0.8f),
        (-1.1f, 0.45f),
    ];

    public static readonly (float X, float Y)[] Flame =
    [
        (-0.7f, 0),
        (0.7f, 0),
        (1.1f, 0.25f),
        (0.6f, 0.45f),
        (1, 0.68f),
        (0, 1),
        (-0.5f, 0.72f),
        (-1.1f, 0.48f),
        (-0.65f, 0.25f),
    ];

    public static readonly (float X, float Y)[] Sickle =
    [
        (-0.2f, 0),
        (0.2f, 0),
        (0.75f, 0.35f),
        (0.75f, 0.7f),
        (0.1f, 1),
        (-0.9f, 0.9f),
        (-0.05f, 0.78f),
        (0.25f, 0.52f),
    ];

    public static readonly (float X, float Y)[] Toothed =
    [
        (-0.4f, 0),
        (0.6f, 0),
        (0.7f, 0.75f),
        (0.2f, 1),
        (-1, 0.74f),
        (-0.4f, 0.68f),
        (-1.1f, 0.48f),
        (-0.4f, 0.42f),
        (-1.1f, 0.2f),
        (-0.4f, 0.16f),
    ];

    /// <summary>
    /// Lies almost wholly on the -x side, opposite a blade's back: a width of 0.2 puts its
    /// outermost point at x -0.2.
    /// </summary>
    public static readonly (float X, float Y)[] Axe =
    [
        (0.2f, 0.3f),
        (0.2f, 0.7f),
        (-0.7f, 0.72f),
        (-1.6f, 1),
        (-2, 0.5f),
        (-1.6f, 0),
        (-0.7f, 0.28f),
    ];
}
