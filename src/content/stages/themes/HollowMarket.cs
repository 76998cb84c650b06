/*
 * Describes the look of chapter 2 as one StageTheme and registers it under that chapter's path.
 * Register hands over the Theme method itself, not a finished theme, so the pieces are made only
 * when that method is called. Theme mixes the colours held here with the shared Palette and sets
 * some pieces in more than one slot. The functions it stores, IsLand and Air, run later still, for
 * a given cell or box.
 */
using static Duskmere.Content.MarketPieces;
using static Duskmere.Content.Pieces;

namespace Duskmere.Content;

/// <summary>Chapter 2: the town's market, left standing as it was on the last day of trade.</summary>
internal sealed class HollowMarket : IContentPack
{
    public static readonly Color Cobble = Color.Hex(0x6C605C);
    public static readonly Color Sandstone = Color.Hex(0xB8A088);
    public static readonly Color Clay = Color.Hex(0x9C5540);
    /// <summary>
    /// Goes into Pit as it stands, and lightened by 0.1 into the fountain and by 0.25 into the
    /// ripples, so a change here shifts all the water of the theme together.
    /// </summary>
    public static readonly Color MillWater = Color.Hex(0x3C6A72);
    /// <summary>
    /// Needs at least two entries, because the jars take Dyes[1]; a new order recolours them.
    /// Stalls makes one stall for each entry, so a fifth dye adds a fifth stall to the choice with
    /// no other edit.
    /// </summary>
    public static readonly Color[] Dyes =
    [
        Color.Hex(0xB8363E),
        Color.Hex(0x2C7F86),
        Color.Hex(0x3F5C9E),
        Color.Hex(0x7A3F7E),
    ];

    public void Register() => Resources.RegisterBulky(StageTheme.PathOf(2), Theme);

    /// <summary>
    /// The count has to agree with the slot that uses the piece: the scenery passes 2 beside Size =
    /// (2, 1), while Tall passes 1.
    /// </summary>
    private static Piece Stalls(int cells) => Piece.AnyOf([.. Dyes.Select(dye => Stall(cells, dye))]);

    private static StageTheme Theme()
    {
        var (crate, barrel) = (ProduceCrate(Palette.Wood), Barrel(Palette.Wood, Palette.Wine));
        // The lamp fills the Lamp slot and a scenery entry, each with its own LampAt of the same
        // value, so a post of another height needs both changed.
        var (hay, lamp) = (HayBales(Palette.Thatch), LanternPost(Sandstone.Darker(0.2f), Palette.Lantern));
        // Air divides the floor area of the box by 45, so the motes stay equally dense in a larger
        // box: 30 by 30 gives 900 / 45 = 20.
        return new()
        {
            Atmosphere = Lighting.Dusk with
            {
                Key = new(0.78f, 0.62f, 0.3f),
                KeyDirection = new(-0.85f, -0.95f, 0.4f),
                AmbientAbove = new(0.47f, 0.48f, 0.62f),
                AmbientBelow = new(0.44f, 0.33f, 0.38f),
            },
            Haze = Color.Hex(0x45283A),
            Floor = Cobbles(Cobble, Palette.Brick, Palette.StoneDark, Palette.Sand),
            Trail = Flagstones(Color.Hex(0x7C7268), Sandstone, Palette.Cobble),
            Indoors = Planks(Palette.WoodDark.Lighter(0.06f)),
            Bridge = Boardwalk(Palette.Leather.Lighter(0.1f)),
            Litter = Piece.AnyOf(
                Straw(Palette.Thatch),
                Straw(Palette.Sand.Darker(0.15f)),
                Weeds(Palette.Reed.Darker(0.2f))
            ),
            Pit = (Color.Hex(0x1E3448), MillWater),
            Bank = Embankment(Sandstone.Darker(0.1f), Palette.Mud.Darker(0.4f)),
            Flotsam = Piece.AnyOf(Ripples(MillWater.Lighter(0.25f)), Straw(Palette.Thatch)),
            Wall = TimberWall(Palette.Plaster.Lighter(0.2f), Palette.WoodDark.Darker(0.2f), Color.Hex(0x965A4C)),
            FencePost = PenPost(Palette.Wood),
            FenceRail = PenRail(Palette.WoodLight.Darker(0.1f)),
            Cargo = crate,
            Barrel = barrel,
            Heap = hay,
            Tall = Stalls(1),
            Curio = Jars(Clay.Lighter(0.15f), Dyes[1], Sandstone),
            Monument = Fountain(Sandstone, MillWater.Lighter(0.1f)),
            Lamp = lamp,
            LampAt = new(0, 1.05f, 0),
            Roof = Color.Hex(0x5F566E),
            Stone = Sandstone,
            IsLand = _ => true,
            Verge = Earth(Cobble.Darker(0.08f)),
            Scenery =
            [
                new(Pavilion(Dyes), 0.07f) { Size = (3, 3), Distance = (1, 2) },
                new(Stalls(2), 0.3f)
                {
                    Size = (2, 1),
                    Distance = (1, 1),
                    Askew = 4,
                },
                new(House(Palette.Plaster, Clay, Palette.RoofTile, Palette.Thatch.Darker(0.2f), Palette.Slate), 0.4f)
                {
                    // The houses, like the pavilion and the lamp, set no Askew and keep the
                    // default; the other entries give their own.
                    Size = (3, 3),
                    Distance = (2, 4),
                },
                new(Tree(Color.Hex(0xB9742F)), 0.1f) { Size = (2, 2), Askew = 180 },
                new(Handcart(Palette.Wood), 0.12f)
                {
                    Size = (2, 1),
                    Distance = (1, 3),
                    Askew = 20,
                },
                new(lamp, 0.12f) { Distance = (1, 2), LampAt = new(0, 1.05f, 0) },
                new(Piece.AnyOf(barrel, hay), 0.15f) { Distance = (1, 3), Askew = 30 },
            ],
            Air = box =>
                [
                    Particles.Motes(Palette.Lantern.WithAlpha(0.5f), box, box.X * box.Z / 45) with
                    {
                        Size = (0.08f, 0.18f),
                    },
                ],
        };
    }
}
