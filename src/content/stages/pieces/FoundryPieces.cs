/*
 * Builds the fixed ironwork of the foundry, such as floors, walls, vents, flues and the furnace,
 * and defines the colours that its pieces share. Each Piece wraps a builder that stacks shapes in
 * one chain. Where a height or colour is drawn at random and needed by several shapes, it is drawn
 * once into a local so that they agree. Glowing surfaces are set a few thousandths to a hundredth
 * in front of the surface behind them, so that the two do not flicker. Cog returns a bare mesh for
 * other pieces to scale and place.
 */
namespace Duskmere.Content;

/// <summary>The ironwork of the foundry, and its fires.</summary>
internal static partial class FoundryPieces
{
    public static readonly Color Soot = Color.Hex(0x26242A);
    public static readonly Color Plate = Color.Hex(0x45434C);
    public static readonly Color CastIron = Color.Hex(0x7E7C88);
    public static readonly Color Firebrick = Color.Hex(0x7A4636);
    public static readonly Color Melt = Color.Hex(0xF2701A);
    /// <summary>
    /// The cool end of the glow. Vent and Flue mix it with Melt, at 0.35 and 0.4, for fire that is
    /// duller than open melt.
    /// </summary>
    public static readonly Color Cinder = Color.Hex(0x7E1A0C);

    public static Piece FloorPlates { get; } =
        new(
            random =>
            {
                // Multiplying two draws favours small values, so most plates stay close to plain
                // iron. Two draws of 0.5 give a mix of 0.0625, and the limit is 0.25.
                var iron = Color.Lerp(Plate, Firebrick, random.Value * random.Value * 0.25f).Varied(random);
                // The slab is 0.03 thick and centred at -0.015, which puts its top at 0, level
                // with the ground. The details at 0.004 lie just above it.
                var plate = new MeshBuilder().Slab(1, 0.03f, 1, iron, 0.03f).Grounded(0.5f).At(0, -0.015f, 0);
                // About three plates in ten get four raised strips, at Z from -0.24 to 0.24 in
                // steps of 0.16; the rest get a rivet in each corner.
                return random.Value < 0.3f
                    ? plate.Plane(0.55f, 0.05f, iron.Lighter(0.06f)).At(0, 0.004f, -0.24f).Repeat(4, 0, 0, 0.16f)
                    : plate.Disc(0.045f, iron.Lighter(0.14f), 4).At(0.37f, 0.004f, 0.37f).Around(4);
            },
            variants: 16
        );

    /// <summary>A riveted girder on sooty brick. Fire shows through a slot in some.</summary>
    public static Piece Bulkhead { get; } =
        new(
            random =>
            {
                // Varied once, so that the girder, its post and its rivets stay shades of the same
                // iron.
                var iron = CastIron.Varied(random);
                // The two Repeat calls at the end multiply: one rivet becomes a pair along X, and
                // the pair becomes a grid of four, at X -0.3 and 0.15 and Z 0.34 and -0.34. They
                // stand at 0.74, the top of the girder, which is 0.58 + 0.16.
                var wall = new MeshBuilder()
                    .Slab(1, 0.64f, 0.92f, Soot, 0)
                    .Gradient(Firebrick.Darker(0.2f))
                    .On(0, -0.04f, 0)
                    .Slab(1, 0.16f, 1, iron, 0.05f)
                    .Grounded()
                    .On(0, 0.58f, 0)
                    .Slab(0.16f, 0.8f, 1.02f, iron.Darker(0.35f), 0.02f)
                    .Grounded()
                    .On(0.42f, -0.02f, 0)
                    .Cone(0.06f, 0.05f, iron.Lighter(0.3f), 4)
                    .On(-0.3f, 0.74f, 0.34f)
                    .Repeat(2, 0.45f, 0, 0)
                    .Repeat(2, 0, 0, -0.68f);
                // A quarter of the walls glow. The slots on top lie at 0.745, just above the
                // girder, and the side slot at Z -0.47, just outside the brick face at -0.46.
                // Around then puts a second side slot on the opposite face.
                if (random.Value < 0.25f)
                    wall.Plane(0.07f, 0.36f, Melt)
                        .Glow()
                        .At(-0.22f, 0.745f, 0)
                        .Repeat(3, 0.14f, 0, 0)
                        .Quad(0.4f, 0.14f, Melt)
                        .Glow()
                        .At(0, 0.32f, -0.47f)
                        .Around(2);
                return wall;
            },
            variants: 12
        );

    /// <summary>
    /// The builder draws nothing at random, so a single variant covers it.
    /// </summary>
    public static Piece Vent { get; } =
        new(
            _ =>
                new MeshBuilder()
                    .Disc(0.28f, Soot, 8)
                    .At(0, 0.008f, 0)
                    .Plane(0.05f, 0.3f, Color.Lerp(Cinder, Melt, 0.35f))
                    .Glow()
                    .At(-0.12f, 0.012f, 0)
                    .Repeat(3, 0.12f, 0, 0),
            variants: 1
        );

    /// <summary>Plates of slag that float on the melt.</summary>
    public static Piece Crust { get; } =
        new(random =>
        {
            var crust = new MeshBuilder();
            // The two turns do different work and cannot be merged. The first spins a five-sided
            // plate about its own centre, the move pushes it 0.27 outwards, and the second swings
            // it about the origin to 0, 120 or 240 degrees.
            for (var i = 0; i < 3; i++)
                crust
                    .Cone(random.Range(0.12f, 0.27f), 0.05f, Cinder, 5, top: 0.11f)
                    .Gradient(Soot)
                    .Glow(0.6f)
                    .Turn(0, random.Value * 72, 0)
                    .On(0, 0, 0.27f)
                    .Turn(0, 120 * i, 0);
            return crust;
        });

    /// <summary>Its melt is at a height of 0.7.</summary>
    public static Piece Crucible { get; } =
        new(
            _ =>
                new MeshBuilder()
                    .Lathe(Soot, 8, (0.2f, 0.08f), (0.36f, 0.36f), (0.38f, 0.72f), (0.29f, 0.72f), (0.29f, 0.6f))
                    .Gradient(CastIron)
                    .Dome(0.3f, Melt, 8)
                    .Scale(1, 0.15f, 1)
                    .Gradient(Palette.Flame.Lighter(0.3f))
                    .Glow()
                    .At(0, 0.65f, 0)
                    .Slab(0.1f, 0.6f, 0.3f, Firebrick, 0.03f)
                    .On(0.42f, 0, 0)
                    .Mirror(),
            variants: 1
        );

    /// <summary>Three cells by three: a blast furnace, tapped at the front.</summary>
    public static Piece Furnace { get; } =
        new(random =>
        {
            // Shared by the shaft's profile and the melt in its mouth, so that they rise together.
            // Even at 1.9 the shoulder, 0.2 lower, stays well above the profile's point at a
            // height of 1.
            var top = random.Range(1.9f, 2.4f);
            // The front is towards negative Z. The tapping block is 0.4 deep around -1.1, so its
            // face is at -1.3 and the glowing arch at -1.31 lies just before it. The melt's radius
            // of 0.53 slightly exceeds the mouth's 0.52, which leaves no gap at the rim.
            return new MeshBuilder()
                .Lathe(Soot, 10, (1.25f, 0), (1.25f, 1), (0.62f, top - 0.2f), (0.72f, top), (0.52f, top))
                .Gradient(Firebrick)
                .Faceted()
                .Lathe(Plate, 10, (1.3f, 0.92f), (1.3f, 1.08f), (1.15f, 1.12f))
                .Dome(0.53f, Melt, 10)
                .Scale(1, 0.1f, 1)
                .Gradient(Palette.Flame)
                .Glow()
                .At(0, top, 0)
                .Slab(1.1f, 0.9f, 0.4f, CastIron.Darker(0.3f), 0.1f)
                .On(0, 0, -1.1f)
                .Polygon(Palette.Flame, (-0.35f, 0), (0.35f, 0), (0.35f, 0.5f), (0, 0.72f), (-0.35f, 0.5f))
                .Gradient(Melt)
                .Glow()
                .At(0, 0, -1.31f)
                .Plane(0.5f, 0.3f, Melt)
                .Glow()
                .At(0, 0.02f, -1.4f);
        });

    /// <summary>A flue with fire in its throat.</summary>
    public static Piece Flue { get; } =
        new(random =>
        {
            // At its lowest, 1.25, the flue's neck is at 1.05, still clear of the rusty band that
            // ends at 0.87.
            var top = random.Range(1.25f, 1.5f);
            // The pipe's profile uses heights from the ground, so it starts at 0.4, the top of the
            // brick base, without being moved. The glowing disc is 0.25 in radius against a mouth
            // of 0.24 and so closes it.
            return new MeshBuilder()
                .Slab(0.92f, 0.4f, 0.92f, Firebrick.Lighter(0.1f), 0.08f)
                .Grounded()
                .On(0, 0, 0)
                .Lathe(Plate, 8, (0.36f, 0.4f), (0.28f, top - 0.2f), (0.38f, top), (0.24f, top))
                .Gradient(CastIron.Lighter(0.1f))
                .Faceted()
                .Lathe(Palette.Rust, 8, (0.36f, 0.75f), (0.36f, 0.85f), (0.28f, 0.87f))
                .Disc(0.25f, Color.Lerp(Cinder, Melt, 0.4f), 8)
                .Glow()
                .At(0, top, 0);
        });

    /// <summary>Of radius 1, lying flat.</summary>
    public static Mesh Cog(Color iron) =>
        new MeshBuilder()
            .Lathe(iron, 12, (0.84f, -0.1f), (0.84f, 0.1f), (0.6f, 0.1f), (0.6f, -0.1f), (0.84f, -0.1f))
            .Faceted()
            .Box(0.22f, 0.19f, 0.24f, iron)
            .At(0, 0, 0.9f)
            .Around(12)
            .Box(0.14f, 0.12f, 0.6f, iron.Darker(0.25f))
            .At(0, 0, 0.35f)
            .Around(4)
            .Cylinder(0.2f, 0.3f, Palette.Brass, 6);
}
