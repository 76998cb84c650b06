/*
 * Describes the look of chapter 4 as a StageTheme: cold light, stone floors, a moat, military
 * props and the scenery beyond. Register files the Theme method under the chapter's path, so the
 * theme is built on request. Most pieces come from KeepPieces and the shared Pieces; Carpet and
 * Drain are made here because they use the colours of this floor.
 */
using static Duskmere.Content.KeepPieces;
using static Duskmere.Content.Pieces;

namespace Duskmere.Content;

/// <summary>Chapter 4: the watch's fortress, all cold granite and crimson livery, above a black moat.</summary>
internal sealed class GallowsKeep : IContentPack
{
    /// <summary>
    /// The bank goes 0.1 deeper, to 1.2, so that no gap opens between its foot and the water.
    /// </summary>
    private const float MoatDepth = 1.1f;

    /// <summary>
    /// Used for the floor and, darkened, for the verge and the drain, so a change here keeps them
    /// matched.
    /// </summary>
    private static readonly Color Paving = Color.Hex(0x585E69);
    /// <summary>
    /// The base of the carpet, and three quarters of the colour of its ring.
    /// </summary>
    private static readonly Color Runner = Color.Hex(0x522C35);
    /// <summary>
    /// Where the flame of a brazier sits, for the lamps on the map and the braziers in the scenery
    /// alike.
    /// </summary>
    private static readonly Vector3 Fire = new(0, 0.8f, 0);

    public void Register() => Resources.RegisterBulky(StageTheme.PathOf(4), Theme);

    /// <summary>
    /// The far side and the flanks are land at any distance; elsewhere the moat lies within a
    /// distance of 3 and land begins beyond it. Sparks follow the floor area: a box of 45 by 10
    /// gets a rate of 450 / 45 = 10. Their negative gravity makes them rise. Timber isn't set here,
    /// so the doors of LevelGate use whatever StageTheme has for it.
    /// </summary>
    private static StageTheme Theme() =>
        new()
        {
            Atmosphere = Lighting.Dusk with
            {
                Key = new(0.56f, 0.54f, 0.5f),
                KeyDirection = new(-0.7f, -1, 0.5f),
                AmbientAbove = new(0.48f, 0.53f, 0.62f),
                AmbientBelow = new(0.32f, 0.33f, 0.4f),
            },
            Haze = Color.Hex(0x1E232D),
            Floor = Flagstones(Paving, Palette.Cobble, Palette.Charcoal, Palette.Iron),
            Trail = Carpet(),
            Indoors = Planks(Oak.Darker(0.25f)),
            Bridge = Boardwalk(Oak),
            Litter = Piece.AnyOf(Pebbles(Granite), Weeds(Palette.Thatch.Darker(0.2f)), Drain()),
            Pit = (Color.Hex(0x141D28), Color.Hex(0x30485A)),
            PitDepth = MoatDepth,
            Bank = Embankment(Coping.Darker(0.2f), Palette.Charcoal, MoatDepth + 0.1f),
            Flotsam = Ripples(Color.Hex(0x587488)),
            Wall = Battlement,
            FencePost = StonePost(Granite.Lighter(0.2f)),
            FenceRail = SpikedRail(Palette.Charcoal),
            Cargo = ArmsChest,
            Barrel = ArrowBarrel,
            Heap = ShotPile,
            Tall = Standard,
            Curio = ArcheryButt,
            Monument = Gallows,
            Lamp = Brazier,
            LampAt = Fire,
            LampColor = Palette.Ember.Lighter(0.15f),
            Roof = Livery.Darker(0.3f),
            Stone = Coping,
            IsLand = cell => cell.Side is MapSide.Far or MapSide.Flank || cell.Distance > 3,
            Verge = Flagstones(Paving.Darker(0.15f), Palette.Mud),
            Scenery =
            [
                new(Tower, 0.3f) { Size = (3, 3), Distance = (1, 4) },
                new(Tent, 0.05f) { Size = (2, 2), Askew = 30 },
                new(Brazier, 0.07f) { Distance = (1, 3), LampAt = Fire },
                new(Piece.AnyOf(ArmsChest, ShotPile, ArcheryButt, Standard), 0.16f) { Distance = (1, 4), Askew = 25 },
                new(Crag, 0.14f) { IsAfloat = true, Askew = 180 },
            ],
            Air = box =>
                [
                    Particles.Motes(Palette.Ember.WithAlpha(0.8f), box, box.X * box.Z / 45) with
                    {
                        Size = (0.08f, 0.16f),
                        Gravity = -0.15f,
                    },
                ],
        };

    /// <summary>
    /// One variant is enough, as nothing in it is random. The ring lies 0.004 above the cloth; at
    /// the same height the two would flicker.
    /// </summary>
    private static Piece Carpet() =>
        new(
            _ =>
                new MeshBuilder()
                    .Plane(1, 1, Runner)
                    .Ring(0.2f, 0.27f, Color.Lerp(Runner, Palette.Brass, 0.25f), 4)
                    .At(0, 0.004f, 0),
            variants: 1
        );

    /// <summary>
    /// Three layers, each 0.004 above the last: floor, lid and slits. The slits lie at x = -0.1, 0
    /// and 0.1, and their corners stay within 0.19 of the centre, inside the lid's radius of 0.24.
    /// </summary>
    private static Piece Drain() =>
        new(
            _ =>
                new MeshBuilder()
                    .Disc(0.24f, Paving.Darker(0.2f), 8)
                    .At(0, 0.004f, 0)
                    .Plane(0.05f, 0.28f, Palette.Night)
                    .At(-0.1f, 0.008f, 0)
                    .Repeat(3, 0.1f, 0, 0),
            variants: 1
        );
}
