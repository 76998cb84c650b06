namespace Duskmere.Content;

/// <summary>Shared materials. Colour comes from the vertices, so these few serve nearly everything; never change one.</summary>
internal static class Materials
{
    /// <summary>Scenery and props.</summary>
    public static Material Solid { get; } = new() { Name = nameof(Solid) };

    /// <summary>Characters, weapons and pickups: a rim of light lifts them off the ground.</summary>
    public static Material Figure { get; } = new() { Name = nameof(Figure), Rim = Color.Hex(0xFFE9D0, 0.45f) };

    /// <summary>Enemies: brighter than the light allows, so that none is lost in a wall's shade.</summary>
    public static Material Foe { get; } =
        new()
        {
            Name = nameof(Foe),
            Color = new(1.15f, 1.15f, 1.05f),
            Shade = new(1.6f, 1.5f, 1.25f),
            Rim = Color.Hex(0xFFE9D0, 0.6f),
        };

    /// <summary>Lit and see-through by its vertices' alpha: water, glass, ghosts.</summary>
    public static Material Glass { get; } = new() { Name = nameof(Glass), Blend = Blend.Alpha };

    /// <summary>Opaque and exactly as painted.</summary>
    public static Material Unlit { get; } = new() { Name = nameof(Unlit), IsLit = false };

    /// <summary>Unlit and see-through: markers, lines, stains.</summary>
    public static Material Decal { get; } = Overlay(Color.White);

    /// <summary>Adds light: halos, beams, flames.</summary>
    public static Material Glow { get; } = Overlay(Color.White, Blend.Additive);

    /// <summary>For <see cref="MeshBuilder.Slash"/>: clear at the tail and solid at the head.</summary>
    public static Material Slash { get; } = Overlay(Color.White, fade: UvFade.Alpha(0, 1.3f));

    /// <summary>For a trail, or a disc that is a halo: adds light that dies away along v.</summary>
    public static Material FadingGlow { get; } = Overlay(Color.White, Blend.Additive, UvFade.Alpha(1, 0));

    /// <summary>For a vision cone or a warning disc: faint at its origin, with a bold outer edge.</summary>
    public static Material Cone(Color color) => Overlay(color, fade: UvFade.Alpha(0.24f, 0.5f, edge: 0.03f));

    /// <summary>A new unlit, two-sided, see-through material.</summary>
    public static Material Overlay(Color color, Blend blend = Blend.Alpha, UvFade? fade = null) =>
        new()
        {
            Name = nameof(Overlay),
            IsLit = false,
            IsTwoSided = true,
            Blend = blend,
            Color = color,
            Fade = fade,
        };
}
