/*
 * Defines the chapter 8 theme and makes its floor tiles and floor litter. Register stores Theme as
 * a method; calling it fills the slots from the static imports and from Inlay, WindowLight and
 * Petals. Those three return pieces that hold a function from a random source to a mesh, so
 * colours and positions vary between the meshes. Their layers lie at slightly different heights,
 * and the order of these must be kept: slab, lozenge, then litter.
 */
using static Duskmere.Content.AbbeyPieces;
using static Duskmere.Content.Pieces;

namespace Duskmere.Content;

/// <summary>Chapter 8: marble terraces and mirror pools, in the rose light of the sun that will not set.</summary>
internal sealed class VesperAbbey : IContentPack
{
    /// <summary>
    /// Also the base colour that WindowLight mixes into its panes, so the light keeps matching the
    /// floor if this changes.
    /// </summary>
    private static readonly Color Paving = Color.Hex(0x847C84);
    /// <summary>
    /// Trail uses it for the slab and blends it a fifth of the way to Gilt for the lozenge.
    /// </summary>
    private static readonly Color Runner = Color.Hex(0x54547C);
    /// <summary>
    /// Fits the Candelabrum, which is both the Lamp slot and a scenery entry; another piece there
    /// would need another height.
    /// </summary>
    private static readonly Vector3 Flames = new(0, 1.1f, 0);

    public void Register() => Resources.RegisterBulky(StageTheme.PathOf(8), Theme);

    /// <summary>
    /// Petals is called twice in Litter, which makes two separate pieces and leaves the window
    /// light one choice in three.
    /// </summary>
    private static StageTheme Theme() =>
        new()
        {
            Atmosphere = Lighting.Dusk with
            {
                Key = new(0.68f, 0.5f, 0.38f),
                KeyDirection = new(-0.9f, -0.9f, 0.4f),
                AmbientAbove = new(0.52f, 0.5f, 0.64f),
                AmbientBelow = new(0.44f, 0.34f, 0.44f),
                Vignette = Palette.Plum.Darker(0.5f).WithAlpha(0.5f),
            },
            Haze = Color.Hex(0x664458),
            Floor = Inlay(Paving, Paving.Darker(0.13f)),
            Trail = Inlay(Runner, Color.Lerp(Runner, Gilt, 0.2f)),
            Indoors = Planks(Palette.WoodDark),
            Bridge = Boardwalk(Veined),
            Litter = Piece.AnyOf(WindowLight(), Petals(), Petals()),
            Pit = (Color.Hex(0x584468), Color.Hex(0xA87484)),
            PitGlow = 0.25f,
            Bank = Embankment(Marble.Darker(0.12f), Palette.Plum),
            Flotsam = Piece.AnyOf(Ripples(Palette.Rose), Ripples(Palette.Rose.Darker(0.2f)), LilyPads(Verdigris)),
            Wall = Parapet,
            FencePost = StonePost(Marble),
            FenceRail = RopeRail(Gilt),
            Cargo = Pew,
            Barrel = Font,
            Heap = RoseBush,
            Tall = Column,
            Curio = GlassScreen,
            Monument = Fountain,
            Lamp = Candelabrum,
            LampAt = Flames,
            LampColor = Palette.Lantern.Darker(0.4f),
            Roof = Verdigris,
            Stone = Marble,
            IsLand = cell => cell.Side is MapSide.Far or MapSide.Flank,
            Verge = Flagstones(Palette.Leaf.Darker(0.15f), Palette.Moss),
            Scenery =
            [
                new(Chapel, 0.13f) { Size = (3, 3), Distance = (1, 5) },
                new(Fountain, 0.03f) { Size = (2, 2) },
                new(Piece.AnyOf(Cypress, Cypress, RoseBush), 0.2f) { Distance = (1, 6), Askew = 180 },
                new(Candelabrum, 0.05f) { Distance = (1, 2), LampAt = Flames },
                new(Islet, 0.035f)
                {
                    IsAfloat = true,
                    Size = (2, 2),
                    Distance = (1, 7),
                    Askew = 180,
                },
                new(Column, 0.02f) { IsAfloat = true, Distance = (1, 7) },
                new(Votive, 0.07f) { IsAfloat = true, Askew = 180 },
            ],
            Air = box =>
                [Particles.Motes(Palette.Rose.WithAlpha(0.7f), box, box.X * box.Z / 45) with { Size = (0.1f, 0.2f) }],
        };

    /// <summary>
    /// The lozenge is a disc of only four sides. Its radius of 0.44 keeps the corners inside the
    /// tile's half width of 0.5, and the lift of 0.002 keeps it from flickering against the slab.
    /// Stone and lozenge are varied separately, so their contrast differs a little among the 8
    /// variants.
    /// </summary>
    private static Piece Inlay(Color stone, Color lozenge) =>
        new(
            random =>
                new MeshBuilder()
                    .Slab(1, 0.03f, 1, stone.Varied(random, 0.05f), 0.02f)
                    .Grounded(0.3f)
                    .At(0, -0.015f, 0)
                    .Disc(0.44f, lozenge.Varied(random, 0.05f), 4)
                    .At(0, 0.002f, 0),
            variants: 8
        );

    /// <summary>What a stained window throws on the floor.</summary>
    private static Piece WindowLight() =>
        new(random =>
        {
            // The panes are opaque: each is the paving's colour moved 35% towards a random glass
            // colour, which passes for light without any blending.
            var light = new MeshBuilder();
            // Lays two columns and three rows. The remainder picks the column and the whole-number
            // division the row: pane 5 gives x = 0.24 - 0.12 = 0.12 and z = 2 * 0.26 - 0.26 =
            // 0.26. The steps exceed the pane's sides by 0.04, which leaves the dark bars between
            // them. In floating point, pane / 2 would slant the rows.
            for (var pane = 0; pane < 6; pane++)
                light
                    .Plane(0.2f, 0.22f, Color.Lerp(Paving, random.Pick(Panes), 0.35f))
                    .At(pane % 2 * 0.24f - 0.12f, 0.007f, pane / 2 * 0.26f - 0.26f);
            return light;
        });

    private static Piece Petals() =>
        new(random =>
        {
            var petals = new MeshBuilder();
            // A centre at most 0.4 out plus the radius of 0.05 stays within the tile's 0.5. The
            // height of 0.007 clears the lozenge at 0.002.
            for (var i = 0; i < 5; i++)
                petals
                    .Disc(0.05f, Palette.Rose.Varied(random, 0.25f), 5)
                    .At(random.Range(-0.4f, 0.4f), 0.007f, random.Range(-0.4f, 0.4f));
            return petals;
        });
}
