namespace Duskmere.Harness;

/// <summary>
/// A sheet of item pictures on the slate, in rows from the top of the screen, in the order in which they were
/// registered. In a window of 720 x 1280 a screen unit is a pixel, so <see cref="Corner"/> is where a picture's square
/// begins in the screenshot.
/// </summary>
public sealed record PortraitSheet(string Name, string Prefix, int Columns, int Cell)
{
    /// <summary>The gallery entry that photographs it.</summary>
    public string Entry => $"{nameof(CollectionGallery)}.{char.ToUpperInvariant(Name[0])}{Name[1..]}";

    public string Picture => $"collection-{Name}";

    /// <summary>The middle of the picture, in screen units from the middle of the screen, with y up.</summary>
    public Vector2 Middle(int index) =>
        new((index % Columns - (Columns - 1) / 2f) * Cell, Screen.Height / 2 - (index / Columns + 0.5f) * Cell);

    /// <summary>The top left of the picture, in pixels from the top left of a screenshot of 720 x 1280.</summary>
    public (int X, int Y) Corner(int index)
    {
        var middle = Middle(index);
        return ((int)(Screen.Width / 2 + middle.X - Cell / 2f), (int)(Screen.Height / 2 - middle.Y - Cell / 2f));
    }
}
