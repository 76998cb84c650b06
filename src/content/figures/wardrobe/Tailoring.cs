namespace Duskmere.Content;

/// <summary>Shapes and placings that the wardrobe's parts have in common.</summary>
internal static class Tailoring
{
    extension(MeshBuilder mesh)
    {
        /// <summary>Sets a shape that faces +z on the skull: degrees to the figure's right, and degrees up.</summary>
        public MeshBuilder OnSkull(float longitude, float latitude, float lift = 0) =>
            mesh.At(0, 0, Mannequin.HeadRadius + lift).Turn(-latitude, longitude, 0);

        /// <summary>As <see cref="OnSkull"/>, for an upright shape, which then stands out from the skull.</summary>
        public MeshBuilder Sprouting(float longitude, float latitude, float lift = 0) =>
            mesh.Turn(90, 0, 0).OnSkull(longitude, latitude, lift);

        /// <summary>A cap about the skull that reaches so many degrees down from its top, tipped backwards.</summary>
        public MeshBuilder Shell(float radius, float reach, float tip, Color color)
        {
            var steps = Maths.CeilToInt(reach / 25);
            var dome = Enumerable.Range(0, steps + 1).Select(step => OnCircle(radius, reach * (steps - step) / steps));
            return mesh.Lathe(color, 14, [OnCircle(Mannequin.HeadRadius - 0.03f, reach), .. dome]).Turn(-tip, 0, 0);
        }

        /// <summary>A raised strip all the way round, centred on a height.</summary>
        public MeshBuilder Band(float radius, float y, float height, Color color, int sides = 10) =>
            mesh.Lathe(
                color,
                sides,
                (radius, y - height / 2),
                (radius, y + height / 2),
                (radius * 0.75f, y + height / 2 + 0.005f)
            );

        /// <summary>A low oval boss facing +z, for eyes, buttons and spots: 24 triangles.</summary>
        public MeshBuilder Spot(float width, float height, Color color, float depth = 0.02f) =>
            mesh.Dome(1, color, 8).Turn(90, 0, 0).Scale(width / 2, height / 2, depth);
    }

    private static (float Radius, float Y) OnCircle(float radius, float fromTop)
    {
        var (sin, cos) = float.SinCosPi(fromTop / 180);
        return (radius * sin, radius * cos);
    }
}
