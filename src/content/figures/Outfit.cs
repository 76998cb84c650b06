namespace Duskmere.Content;

/// <summary>Adds shapes to a figure under construction. Parts combine with <c>+</c>.</summary>
internal delegate void FigurePart(Mannequin figure);

/// <summary>Everything about a figure's look. Vary one with <c>with</c>.</summary>
internal sealed record Outfit
{
    public Build Build { get; init; } = Build.Human;
    public Color Skin { get; init; } = Palette.Skin;
    public FigurePart? Face { get; init; } = Faces.Plain();
    public FigurePart? Hair { get; init; }
    public FigurePart? Headwear { get; init; }

    /// <summary>Supplies the torso, the arms and the legs.</summary>
    public FigurePart Garment { get; init; } = Garments.Tunic(Palette.Linen, Palette.WoodDark);

    public FigurePart? Cape { get; init; }
    public FigurePart? Extras { get; init; }
}
