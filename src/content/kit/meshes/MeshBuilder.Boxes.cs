namespace Duskmere.Content;

internal sealed partial class MeshBuilder
{
    private static readonly Vector2[] SquareCorners = [new(-1, -1), new(1, -1), new(1, 1), new(-1, 1)];

    /// <summary>12 triangles, or 44 with a bevel, which is shaded as though it were round.</summary>
    public MeshBuilder Box(float width, float height, float depth, Color color, float bevel = 0)
    {
        Start(color);
        var half = new Vector3(width, height, depth) / 2;
        bevel = MathF.Min(bevel, MathF.Min(half.X, MathF.Min(half.Y, half.Z)));
        // Each of the 8 corners has a vertex on each of its 3 faces; a corner's bits are its signs along x, y and z.
        for (var corner = 0; corner < 8; corner++)
        for (var axis = 0; axis < 3; axis++)
        {
            var signs = new Vector3(corner & 1, corner >> 1 & 1, corner >> 2) * 2 - Vector3.One;
            var normal = Vector3.Zero.WithElement(axis, signs[axis]);
            Vertex(signs * (half - new Vector3(bevel)) + normal * bevel, normal);
        }
        for (var corner = 0; corner < 8; corner++)
        {
            Fan(3 * corner, 3 * corner + 1, 3 * corner + 2);
            for (var axis = 0; axis < 3; axis++)
                AddBoxFaceAndEdge(corner, axis);
        }
        return this;
    }

    /// <summary>108 triangles: for heads and other large, soft forms.</summary>
    public MeshBuilder RoundedBox(float width, float height, float depth, Color color, float radius)
    {
        Start(color);
        var core = Vector3.Max(Vector3.Zero, new Vector3(width, height, depth) / 2 - new Vector3(radius));
        for (var face = 0; face < 6; face++)
        {
            var (axis, sign) = (face % 3, face / 3 * 2 - 1);
            Sheet(
                3,
                3,
                (column, row) =>
                {
                    Vector3 signs = default,
                        normal = default;
                    (signs[axis], normal[axis]) = (sign, sign);
                    (signs[(axis + 1) % 3], normal[(axis + 1) % 3]) = AcrossRoundedFace(column);
                    (signs[(axis + 2) % 3], normal[(axis + 2) % 3]) = AcrossRoundedFace(row);
                    return Vertex(signs * core + normal.Normalized() * radius, normal.Normalized());
                }
            );
        }
        return this;
    }

    /// <summary>
    /// A box without a bottom whose top edges are chamfered: 18 triangles, or 10 when the bevel takes the whole height.
    /// The cheap way to make flagstones, planks and wall blocks.
    /// </summary>
    public MeshBuilder Slab(float width, float height, float depth, Color color, float bevel = 0.04f)
    {
        Start(color);
        var (bottom, shoulder) = (Rim(0, -height / 2), Rim(0, MathF.Max(-height / 2, height / 2 - bevel)));
        var top = Rim(bevel, height / 2);
        Face(Vector3.Up, top);
        for (int i = 0, next = 1; i < 4; i++, next = (i + 1) % 4)
        {
            var outwards = (bottom[i] + bottom[next]).Flat();
            Face(outwards, shoulder[i], shoulder[next], top[next], top[i]);
            Face(outwards, bottom[i], bottom[next], shoulder[next], shoulder[i]);
        }
        return this;

        Vector3[] Rim(float inset, float y) =>
            Array.ConvertAll(SquareCorners, c => new Vector3(c.X * (width / 2 - inset), y, c.Y * (depth / 2 - inset)));
    }

    /// <summary>A prism along z whose ridge lies at <paramref name="ridge"/>: 0 for a roof, -1 or 1 for a ramp.</summary>
    public MeshBuilder Wedge(float width, float height, float depth, Color color, float ridge = 0) =>
        Extrude(depth, color, (-width / 2, -height / 2), (width / 2, -height / 2), (ridge * width / 2, height / 2));

    private static (float Sign, float Normal) AcrossRoundedFace(int step) => (step < 2 ? -1 : 1, (int)(step - 1.5f));

    private void AddBoxFaceAndEdge(int corner, int axis)
    {
        var (second, third) = ((axis + 1) % 3, (axis + 2) % 3);
        var (along, u, v) = (1 << axis, 1 << second, 1 << third);
        if ((corner & (u | v)) == 0)
            Fan(Of(0, axis), Of(u, axis), Of(u | v, axis), Of(v, axis));
        if ((corner & along) == 0)
            Fan(Of(0, second), Of(along, second), Of(along, third), Of(0, third));

        int Of(int bits, int face) => 3 * (corner | bits) + face;
    }
}
