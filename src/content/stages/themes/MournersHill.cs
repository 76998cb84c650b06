/*
 * Supplies the chapter 5 theme and the two pieces of it that are made here: the falling leaves and
 * the lawn. Register passes Theme on as a method, and Theme then fills the slots mostly with ready
 * pieces from the static imports. Lawn yields a piece whose mesh is built by a function of a
 * random source, so its tiles differ. LeafFall is called from the theme's Air function, once the
 * size of the box is known.
 */
using static Duskmere.Content.GravePieces;
using static Duskmere.Content.Pieces;

namespace Duskmere.Content;

/// <summary>Chapter 5: moonlit terraces of graves and yews, with black meres between them.</summary>
internal sealed class MournersHill : IContentPack
{
    /// <summary>
    /// Used for PitDepth and, with 0.1 added, for the bank, which gets 0.7. Deriving the second
    /// from the first keeps that margin when the depth changes.
    /// </summary>
    private const float MereDepth = 0.6f;

    /// <summary>
    /// Where the light sits on the Candles piece. The Lamp slot and the scenery entry both use that
    /// piece, so they share the point.
    /// </summary>
    private static readonly Vector3 Flames = new(0, 0.75f, 0);

    public void Register() => Resources.RegisterBulky(StageTheme.PathOf(5), Theme);

    private static StageTheme Theme() =>
        new()
        {
            Atmosphere = Lighting.Night with
            {
                Key = new(0.52f, 0.54f, 0.6f),
                KeyDirection = new(0.6f, -1, 0.55f),
                AmbientAbove = new(0.5f, 0.46f, 0.62f),
                AmbientBelow = new(0.32f, 0.26f, 0.44f),
            },
            Haze = Color.Hex(0x241A40),
            Floor = Lawn(),
            Trail = Flagstones(Weathered, Tombstone, Turf),
            Indoors = Flagstones(Weathered.Darker(0.25f), Palette.Plum),
            Bridge = Boardwalk(Color.Hex(0x6C5A68)),
            Litter = FallenLeaves,
            Pit = (Color.Hex(0x0A0E1E), Color.Hex(0x1E3452)),
            PitDepth = MereDepth,
            PitGlow = 0.5f,
            Bank = Embankment(Weathered, Palette.Night, MereDepth + 0.1f),
            Flotsam = Piece.AnyOf(Ripples(Color.Hex(0x4C6C98)), FallenLeaves),
            Wall = Masonry(Weathered.Darker(0.2f), Tombstone.Darker(0.12f), Evergreen.Lighter(0.1f)),
            FencePost = StonePost(Tombstone.Darker(0.15f)),
            FenceRail = SpikedRail(Palette.Night),
            Cargo = ChestTomb,
            Barrel = Urn,
            Heap = Grave,
            Tall = Yew,
            Curio = Mourner,
            Monument = Crypt,
            Lamp = Candles,
            LampAt = Flames,
            LampColor = CorpseLight.Darker(0.3f),
            Roof = Palette.Plum,
            Stone = Tombstone,
            Timber = Palette.Charcoal,
            IsLand = _ => true,
            Verge = Earth(Turf.Darker(0.1f)),
            Scenery =
            [
                new(Crypt, 0.06f) { Size = (2, 2), Distance = (1, 5) },
                new(Piece.AnyOf(DeadTree, Tree(Autumn[0].Darker(0.15f)), DeadTree, Tree(Autumn[1])), 0.12f)
                {
                    // DeadTree stands twice among the four choices, so an even pick takes it half
                    // the time and each of the coloured trees a quarter.
                    Size = (2, 2),
                    Askew = 180,
                },
                new(Candles, 0.04f) { Distance = (1, 3), LampAt = Flames },
                new(Yew, 0.16f) { Askew = 180 },
                new(Grave, 0.2f) { Distance = (1, 5), Askew = 20 },
                new(Piece.AnyOf(Grave, Grave, Mourner), 0.07f)
                {
                    IsAfloat = true,
                    Distance = (1, 5),
                    Askew = 50,
                },
                new(DeadTree, 0.04f)
                {
                    IsAfloat = true,
                    Size = (2, 2),
                    Askew = 180,
                },
            ],
            Air = box =>
                [
                    Particles.Motes(CorpseLight.WithAlpha(0.5f), box, box.X * box.Z / 90),
                    LeafFall(box, box.X * box.Z / 60),
                ],
        };

    /// <summary>
    /// Starts from the Motes style and overrides what would make it look like drifting lights: the
    /// shape becomes a flat diamond, 0.56 wide and 1 high before Size scales it, and Glow goes to
    /// 0. Direction has length one (0.64 + 0.36), so Speed is not stretched by it. The caller works
    /// out the rate from the area: 30 by 60 gives 1800 / 60 = 30.
    /// </summary>
    public static ParticleStyle LeafFall(Vector3 box, float rate) =>
        Particles.Motes(Autumn[0], box, rate) with
        {
            Shape = new MeshBuilder().Polygon(Color.White, (0, -0.5f), (0.28f, 0), (0, 0.5f), (-0.28f, 0)),
            Colors = Autumn,
            Glow = 0,
            Direction = new(0.8f, -0.6f, 0),
            Angle = (0, 25),
            Speed = (0.3f, 0.6f),
            Size = (0.14f, 0.2f),
            Spin = (-160, 160),
        };

    /// <summary>Grass with tufts, so that the ground shows the hero's speed without a grid.</summary>
    private static Piece Lawn() =>
        new(
            random =>
            {
                // The base fills one tile exactly; what is added below has to stay within half a
                // unit of the centre to keep off the neighbours.
                var lawn = new MeshBuilder().Plane(1, 1, Turf);
                for (var i = 0; i < 2; i++)
                {
                    // A centre up to 0.3 out plus a radius up to 0.2 reaches 0.5 at most, just the
                    // edge of the tile.
                    var (x, z) = (random.Range(-0.3f, 0.3f), random.Range(-0.3f, 0.3f));
                    // Each patch lies at its own height, 0.002 and then 0.003, so that neither
                    // flickers against the ground or the other where they overlap.
                    lawn.Disc(random.Range(0.1f, 0.2f), Turf.Varied(random, 0.12f), 6).At(x, 0.002f + 0.001f * i, z);
                }
                // About two tiles in five get a tuft. The blade is pushed out and tilted before
                // Around repeats it, and At comes last so that the three blades move as one clump;
                // moved earlier, they would be spread around the tile's centre.
                if (random.Value < 0.4f)
                    lawn.Cone(0.035f, 0.16f, Turf, 3)
                        .Gradient(Turf.Lighter(0.25f))
                        .On(0, 0, 0.02f)
                        .Turn(28, 0, 0)
                        .Around(3)
                        .At(random.Range(-0.4f, 0.4f), 0, random.Range(-0.4f, 0.4f));
                return lawn;
            },
            variants: 16
        );
}
