/*
 * Lays a grid across the whole picture, just inside the far plane, colours each vertex by its
 * direction from the camera, and appends it after Finish has sorted the opaque items, so that it
 * stays last.
 */
namespace Duskmere.Engine;

public sealed partial class DrawList
{
    private const int SkyColumns = 4;
    private const int SkyRows = 48;

    private static readonly Material SkyMaterial = new()
    {
        Name = "Sky",
        IsLit = false,
        IgnoresFog = true,
    };

    private readonly Mesh _sky = new();

    /// <summary>A coloured grid at the far end of the view, drawn after the rest so that it fills only the gaps.</summary>
    private void AddSky(Sky sky)
    {
        _sky.Clear();
        for (var row = 0; row <= SkyRows; row++)
        for (var column = 0; column <= SkyColumns; column++)
        {
            var place = new Vector2(2f * column / SkyColumns - 1, 2f * row / SkyRows - 1);
            var (point, at) = (View.PointAt(place, View.Far * 0.98f), _sky.Vertices.Count);
            _sky.Vertices.Add(point);
            _sky.Colors.Add(sky.Towards((point - View.Position).Normalized()).WithAlpha(1));
            if (row == 0 || column == 0)
                continue;
            // A row holds SkyColumns + 1 = 5 vertices, so vertex 6 (row 1, column 1) joins 1 and 0
            // in the row below and 5 beside it.
            _sky.AddTriangle(at, at - SkyColumns - 1, at - SkyColumns - 2);
            _sky.AddTriangle(at, at - SkyColumns - 2, at - 1);
        }
        AddInView(_sky, SkyMaterial, _opaque, Matrix4x4.Identity);
    }
}
