namespace Duskmere.Content;

/// <summary>
/// The parts of weapons, all modelled as they are shown on a card: the hand at the origin, the business end up along
/// +y and the flat side towards z. A gun's top and a blade's back are on the +x side. Finish with <see cref="Held"/>.
/// </summary>
internal static class WeaponParts
{
    /// <summary>Where a one-handed grip ends and its guard sits.</summary>
    public const float Hilt = 0.1f;

    extension(MeshBuilder mesh)
    {
        /// <summary>The finished weapon, turned to point along +z as a hand expects.</summary>
        public Mesh Held(float scale = 1) => new MeshBuilder().Add(mesh).Scale(scale).Turn(0, 90, 0).Turn(90, 0, 0);

        public MeshBuilder Grip(Color wrap, Color pommel, float length = 0.2f) =>
            mesh.Cylinder(0.032f, length, wrap, 6)
                .At(0, Hilt - length / 2, 0)
                .Sphere(0.05f, pommel, 6)
                .At(0, Hilt - length - 0.02f, 0);

        /// <summary>A sweep above 0 curves its arms towards the point.</summary>
        public MeshBuilder Crossguard(Color color, float span = 0.3f, float sweep = 0) =>
            mesh.Tube(0.042f, 0.028f, color, (0, 0, 0), (span * 0.3f, sweep * 0.25f, 0), (span / 2, sweep, 0))
                .At(0, Hilt, 0)
                .Mirror();

        public MeshBuilder DiscGuard(Color color, float radius = 0.09f) =>
            mesh.Cylinder(radius, 0.035f, color).At(0, Hilt, 0);

        public MeshBuilder WingedGuard(Color color, float span = 0.4f) =>
            mesh.Blade(0.08f, color, (0, -0.04f), (span * 0.32f, -0.03f), (span / 2, 0.13f), (0, 0.06f))
                .At(0, Hilt, 0)
                .Mirror();

        /// <summary>A blade or head of one of the <see cref="BladeShapes"/>, brighter towards its point.</summary>
        public MeshBuilder Edge(
            (float X, float Y)[] shape,
            float length,
            float width,
            Color color,
            float from = Hilt
        ) =>
            mesh.Blade(0.07f, color.Darker(0.12f), [.. shape.Select(p => (p.X * width / 2, from + p.Y * length))])
                .Gradient(color.Lighter(0.4f))
                .Glow(0.2f);

        public MeshBuilder Haft(Color wood, Color fittings, float below = 0.4f, float above = 0.75f) =>
            mesh.Cylinder(0.028f, below + above, wood, 6)
                .On(0, -below, 0)
                .Cylinder(0.042f, 0.07f, fittings, 6)
                .At(0, -below, 0)
                .Repeat(2, 0, below + above, 0);

        public MeshBuilder Tassel(Color color, float y) => mesh.Cone(0.09f, 0.16f, color, 6, top: 0.035f).At(0, y, 0);

        public MeshBuilder Jewel(Color color, float y = Hilt, float size = 0.05f) =>
            mesh.Blade(size * 2.6f, color, (0, size), (size, 0), (0, -size), (-size, 0)).Glow(0.6f).At(0, y, 0);

        /// <summary>Limbs along x with their string; a recurve flicks the tips forwards.</summary>
        public MeshBuilder BowLimbs(Color wood, Color fittings, float span = 0.9f, float recurve = 0.04f)
        {
            const float Draw = -0.2f;
            var tip = span / 2;
            return mesh.Tube(
                    0.05f,
                    0.028f,
                    wood,
                    (0, 0, 0),
                    (tip * 0.35f, -0.02f, 0),
                    (tip * 0.65f, -0.1f, 0),
                    (tip * 0.86f, Draw, 0),
                    (tip, Draw + recurve, 0)
                )
                .Mirror()
                .Sphere(0.036f, fittings, 6)
                .At(tip, Draw + recurve, 0)
                .Mirror()
                .Cylinder(0.05f, 0.2f, fittings, 6)
                .Turn(0, 0, 90)
                .Box(span * 0.86f, 0.014f, 0.014f, Palette.Linen)
                .At(0, Draw - 0.01f, 0);
        }

        public MeshBuilder Arrow(Color head, Color fletching) =>
            mesh.Cylinder(0.013f, 0.5f, Palette.WoodLight, 4)
                .At(0, 0.04f, 0)
                .Edge(BladeShapes.Leaf, 0.14f, 0.09f, head, from: 0.26f)
                .Edge(BladeShapes.Leaf, 0.12f, 0.08f, fletching, from: -0.2f);

        /// <summary>A pistol's grip and fore-end; a butt above 0 makes it a long gun's.</summary>
        public MeshBuilder Stock(Color wood, Color fittings, float length = 0.32f, float butt = 0) =>
            mesh.Extrude(
                    0.075f,
                    wood,
                    (0.12f, length),
                    (0.05f, length),
                    (0.02f, 0.06f),
                    (-0.12f, -butt),
                    (-0.09f, -0.1f - butt),
                    (0.11f, -0.05f)
                )
                .Sphere(0.06f, fittings, 6)
                .At(-0.11f, -0.05f - butt, 0)
                .Box(0.1f, 0.04f, 0.035f, fittings)
                .Turn(0, 0, -30)
                .At(0.18f, -0.02f, 0);

        /// <summary>A flare above 1 makes a blunderbuss.</summary>
        public MeshBuilder Barrel(
            Color metal,
            Color fittings,
            float length = 0.5f,
            float bore = 0.045f,
            float flare = 1.3f
        ) =>
            mesh.Group(barrel =>
                    barrel
                        .Lathe(metal, 8, (0, 0), (bore, 0), (bore, length - 0.12f), (bore * flare, length))
                        .Disc(bore * flare, Palette.Night, 8)
                        .At(0, length - 0.002f, 0)
                        .Cylinder(bore * 1.25f, 0.04f, fittings)
                        .At(0, length * 0.2f, 0)
                        .Repeat(2, 0, length * 0.4f, 0)
                )
                .At(0.125f, 0, 0);
    }
}
