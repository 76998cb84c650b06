/*
 * Gives chapter 6 its theme, built when the method that Register stores is called. Nearly all
 * slots take ready pieces and colours from the static imports, and the values that must agree
 * between slots, the drain's depth and the height of the light, are held as fields. IsLand and Air
 * are evaluated later, for the cell or box they are given.
 */
using static Duskmere.Content.DrainPieces;
using static Duskmere.Content.Pieces;

namespace Duskmere.Content;

/// <summary>Chapter 6: the brick drains under the town, lit by fungus and by the water itself.</summary>
internal sealed class Undercroft : IContentPack
{
    /// <summary>
    /// The bank is given 0.1 more than this, 0.65, so it still reaches past PitDepth when the depth
    /// is changed here.
    /// </summary>
    private const float DrainDepth = 0.55f;

    /// <summary>
    /// The light's place on Fungus, used for the Lamp slot and the scenery alike. GiantFungus
    /// multiplies it by 1.9, which puts its light at a height of 1.425; changing this moves all
    /// three.
    /// </summary>
    private static readonly Vector3 Caps = new(0, 0.75f, 0);

    public void Register() => Resources.RegisterBulky(StageTheme.PathOf(6), Theme);

    /// <summary>
    /// IsLand joins its tests with ||, so Far and Flank cells are land at any distance and the rest
    /// only beyond 2: on another side, distance 2 is not land and distance 3 is. Scum is listed
    /// twice in Flotsam to outnumber the ripples.
    /// </summary>
    private static StageTheme Theme() =>
        new()
        {
            Atmosphere = Lighting.Miasma with
            {
                Key = new(0.5f, 0.48f, 0.36f),
                KeyDirection = new(0.45f, -1, 0.4f),
                AmbientAbove = new(0.46f, 0.52f, 0.52f),
                AmbientBelow = new(0.28f, 0.42f, 0.26f),
            },
            Haze = Color.Hex(0x0E1812),
            Floor = BrickPaving,
            Trail = Flagstones(Color.Hex(0x565C50), Slime, Clinker),
            Indoors = Flagstones(Clinker, Palette.Charcoal),
            Bridge = Grating(Color.Hex(0x62706A)),
            Litter = Piece.AnyOf(Spores, Puddle(Color.Hex(0x3E5428)), Pebbles(Brickwork.Darker(0.2f))),
            Pit = (Color.Hex(0x1C3A16), Sludge),
            PitDepth = DrainDepth,
            PitGlow = 0.65f,
            Bank = Embankment(Color.Hex(0x7C806C), Slime, DrainDepth + 0.1f),
            Flotsam = Piece.AnyOf(Scum, Scum, Ripples(Sludge.Lighter(0.2f))),
            Wall = BrickWall,
            FencePost = PipePost(Verdigris, Verdigris.Lighter(0.25f)),
            FenceRail = PipeRail(Verdigris),
            Cargo = Coffins,
            Barrel = Barrel(Palette.Wood.Darker(0.15f), Sludge),
            Heap = BoneHeap,
            Tall = Pier,
            Curio = Valve,
            Monument = Cistern,
            Lamp = Fungus,
            LampAt = Caps,
            LampColor = Color.Hex(0x62C878),
            Roof = Brickwork.Darker(0.25f),
            Stone = Palette.Dust.Darker(0.25f),
            Timber = Verdigris.Darker(0.4f),
            IsLand = cell => cell.Side is MapSide.Far or MapSide.Flank || cell.Distance > 2,
            Verge = Flagstones(Clinker.Darker(0.25f), Slime),
            Scenery =
            [
                new(Culvert, 0.12f) { Size = (3, 2), Distance = (1, 3) },
                new(Conduit(Verdigris.Darker(0.15f)), 0.06f) { Size = (3, 1), Distance = (1, 4) },
                new(GiantFungus, 0.04f)
                {
                    Size = (2, 2),
                    Askew = 180,
                    LampAt = Caps * 1.9f,
                },
                new(Pier, 0.07f),
                new(Fungus, 0.05f) { Distance = (1, 4), LampAt = Caps },
                new(Piece.AnyOf(BoneHeap, Coffins), 0.08f) { Distance = (1, 3), Askew = 30 },
                new(Piece.AnyOf(Pier, Coffins), 0.04f) { IsAfloat = true, Askew = 40 },
            ],
            Air = box => [Particles.Motes(Foxfire.WithAlpha(0.55f), box, box.X * box.Z / 50)],
        };
}
