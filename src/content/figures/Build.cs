/*
 * Holds the proportions that Figure applies while it assembles a body. Size scales the finished
 * figure at its root, while the other factors stretch single parts and move the joints that hang
 * on them. Presets name only what differs from 1.
 */
namespace Duskmere.Content;

/// <summary>A figure's proportions, as factors on the ordinary human's. Every part stretches to fit.</summary>
internal sealed record Build
{
    public static Build Human { get; } = new();
    public static Build Slim { get; } =
        new()
        {
            Girth = 0.86f,
            ArmGirth = 0.9f,
            Height = 1.06f,
        };
    public static Build Stout { get; } =
        new()
        {
            Girth = 1.45f,
            ArmGirth = 1.15f,
            Height = 1.06f,
        };
    public static Build Child { get; } =
        new()
        {
            Size = 0.8f,
            Head = 1.1f,
            Height = 0.9f,
        };
    public static Build Zombie { get; } =
        new()
        {
            Girth = 1.08f,
            ArmLength = 1.35f,
            ArmGirth = 1.2f,
        };
    public static Build Bloated { get; } =
        new()
        {
            Girth = 1.85f,
            Height = 1.3f,
            Head = 0.82f,
            ArmLength = 1.1f,
        };

    /// <summary>
    /// Size multiplies the other factors. The head ends at 1.15 * 0.84 = 0.966, about human size,
    /// on a torso 1.15 * 1.65 = 1.8975 times as wide.
    /// </summary>
    public static Build Brute { get; } =
        new()
        {
            Size = 1.15f,
            Girth = 1.65f,
            Height = 1.35f,
            Head = 0.84f,
            ArmLength = 1.6f,
            ArmGirth = 1.75f,
        };

    /// <summary>Of the whole figure, which is 1.3 units tall at 1.</summary>
    public float Size { get; init; } = 1;

    /// <summary>
    /// Scales the skull about the neck, independently of Girth and Height.
    /// </summary>
    public float Head { get; init; } = 1;

    /// <summary>Of the torso.</summary>
    public float Girth { get; init; } = 1;

    /// <summary>Of the torso.</summary>
    public float Height { get; init; } = 1;

    /// <summary>
    /// Also moves the wrist, but does not stretch what the hand holds.
    /// </summary>
    public float ArmLength { get; init; } = 1;
    public float ArmGirth { get; init; } = 1;
}
