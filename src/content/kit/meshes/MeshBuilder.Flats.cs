namespace Duskmere.Content;

internal sealed partial class MeshBuilder
{
    /// <summary>An outline in x and y, convex or not, given depth along z.</summary>
    public MeshBuilder Extrude(float depth, Color color, params (float X, float Y)[] outline)
    {
        Start(color);
        var points = Outline.Anticlockwise(outline);
        var back = Vector3.Forward * depth / 2;
        AddCap(points, back, Vector3.Forward);
        AddCap(points, -back, Vector3.Back);
        foreach (var (from, to) in Outline.Edges(points))
            Face(Vector3.Cross(to - from, Vector3.Forward), from - back, to - back, to + back, from + back);
        return this;
    }

    /// <summary>An outline in x and y whose two sides rise in facets to a peak over its middle: a blade, a leaf, a gem.</summary>
    public MeshBuilder Blade(float thickness, Color color, params (float X, float Y)[] outline)
    {
        Start(color);
        var points = Outline.Anticlockwise(outline);
        var middle = (points.Aggregate(Vector2.Add) / points.Length).WithZ();
        foreach (var (from, to) in Outline.Edges(points))
        {
            Face(Vector3.Forward, from, to, middle + Vector3.Forward * thickness / 2);
            Face(Vector3.Back, from, to, middle + Vector3.Back * thickness / 2);
        }
        return this;
    }

    /// <summary>An outline in x and y without depth, facing -z, where a camera stands.</summary>
    public MeshBuilder Polygon(Color color, params (float X, float Y)[] outline)
    {
        Start(color);
        AddCap(Outline.Anticlockwise(outline), Vector3.Zero, Vector3.Back);
        return this;
    }

    /// <summary>Upright and facing -z, with texture coordinates.</summary>
    public MeshBuilder Quad(float width, float height, Color color) => Plane(width, height, color).Turn(-90, 0, 0);

    /// <summary>Level and facing up, with texture coordinates. Point lights need it cut into cells of about a unit.</summary>
    public MeshBuilder Plane(float width, float depth, Color color, int columns = 1, int rows = 1)
    {
        Start(color);
        Sheet(
            columns,
            rows,
            (column, row) =>
            {
                var uv = new Vector2(column / (float)columns, row / (float)rows);
                return Vertex(new((uv.X - 0.5f) * width, 0, (uv.Y - 0.5f) * depth), Vector3.Up, uv);
            }
        );
        return this;
    }

    /// <summary>Level; v runs from 0 in the middle to 1 at the rim.</summary>
    public MeshBuilder Disc(float radius, Color color, int sides = 16) => Ring(0, radius, color, sides);

    /// <summary>Level; v runs from the inner edge to the outer, and u clockwise along an arc that is centred on +z.</summary>
    public MeshBuilder Ring(float inner, float outer, Color color, int sides = 24, float arc = 360)
    {
        Start(color);
        Sheet(
            sides,
            1,
            (column, row) =>
            {
                var u = column / (float)sides;
                return Vertex(Vector3.FromYaw(arc * (u - 0.5f)) * (row == 0 ? inner : outer), Vector3.Up, new(u, row));
            }
        );
        return this;
    }

    /// <summary>A level crescent for a sword's sweep, centred on +z; v runs clockwise from its thin tail to its head.</summary>
    public MeshBuilder Slash(float radius, float width, Color color, float arc = 150, int sides = 16)
    {
        Start(color);
        Sheet(
            1,
            sides,
            (column, row) =>
            {
                var v = row / (float)sides;
                var inset = (1 - column) * width * float.SinPi(v * v);
                return Vertex(Vector3.FromYaw(arc * (v - 0.5f)) * (radius - inset), Vector3.Up, new(column, v));
            }
        );
        return this;
    }

    private void AddCap(Vector2[] points, Vector3 offset, Vector3 normal)
    {
        var vertices = Array.ConvertAll(points, point => Vertex(point.WithZ() + offset, normal));
        foreach (var (a, b, c) in Outline.Triangulate(points))
            Triangle(vertices[a], vertices[b], vertices[c]);
    }
}
