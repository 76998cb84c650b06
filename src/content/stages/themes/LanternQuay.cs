/*
 * Registers the chapter 1 theme as a method to be called for it, so that no piece has to exist at
 * the time of Register. When called, Theme makes the crate, barrel, sacks and lamp once and uses
 * each both in its own slot and among the scenery. The remaining slots are filled in place from
 * the local colours and the shared Palette. IsLand and Air are stored as functions and get their
 * cell or box from whoever calls them.
 */
using static Duskmere.Content.Pieces;

namespace Duskmere.Content;

/// <summary>Chapter 1: wet stone and stacked cargo between the harbour and the first houses of the town.</summary>
internal sealed class LanternQuay : IContentPack
{
    private static readonly Color WetStone = Color.Hex(0x566580);
    /// <summary>
    /// Tops the walls and is also the theme's Stone, which keeps the two alike.
    /// </summary>
    private static readonly Color Capstone = Color.Hex(0xB0ABAE);
    /// <summary>
    /// Trail takes it as it is, Indoors darkens it by 0.1 and Bridge lightens it by 0.08. The three
    /// floors stay apart only by these offsets, so keep them when changing the colour.
    /// </summary>
    private static readonly Color Driftwood = Color.Hex(0x76665F);
    /// <summary>
    /// Shared by Roof and the scenery's houses, so that both have roofs of one colour.
    /// </summary>
    private static readonly Color Shingle = Color.Hex(0x74505A);

    public void Register() => Resources.RegisterBulky(StageTheme.PathOf(1), Theme);

    private static StageTheme Theme()
    {
        // Crate and barrel return in the scenery's mixed cargo entry together with the sacks;
        // replacing one here changes it in both places.
        var (crate, barrel) = (Crate(Palette.Wood), Barrel(Palette.Leather, Palette.Wood));
        var (sacks, lamp) = (Sacks(Palette.Sand), LanternPost(Palette.StoneDark, Palette.Lantern));
        // IsLand holds for cells on the Far or Flank side and for no others, whatever their
        // distance. The skiff, the mooring piles and the reeds are marked IsAfloat, unlike the
        // other scenery. The piles are made twice because the scenery passes -0.2 where Tall
        // leaves the default. Air gives 10 for a box of 20 by 25, as 500 / 50.
        return new()
        {
            Atmosphere = Lighting.Dusk,
            Haze = Color.Hex(0x232848),
            Floor = Flagstones(WetStone, Palette.Cobble, Palette.Slate, Palette.Water),
            Trail = Planks(Driftwood),
            Indoors = Planks(Driftwood.Darker(0.1f)),
            Bridge = Boardwalk(Driftwood.Lighter(0.08f)),
            Litter = Piece.AnyOf(
                Puddle(Color.Hex(0x4C6F94)),
                Weeds(Palette.Moss),
                Weeds(Palette.Leaf),
                Pebbles(Palette.Cobble)
            ),
            Pit = (Color.Hex(0x143C58), Color.Hex(0x27808C)),
            Bank = Embankment(Palette.Stone, Palette.Leaf.Darker(0.4f)),
            Flotsam = Piece.AnyOf(
                Ripples(Palette.WaterLight),
                Ripples(Palette.WaterLight.Darker(0.2f)),
                LilyPads(Palette.Leaf)
            ),
            Wall = Masonry(Palette.StoneDark, Capstone, Palette.Moss),
            FencePost = Bollard(Palette.WoodDark),
            FenceRail = RopeRail(Palette.Rope),
            Cargo = crate,
            Barrel = barrel,
            Heap = sacks,
            Tall = MooringPiles(Palette.WoodDark),
            Curio = FishTub(Palette.Wood.Darker(0.15f), Palette.Steel),
            Monument = Capstan(Palette.Stone, Palette.Wood),
            Lamp = lamp,
            LampAt = new(0, 1.05f, 0),
            Roof = Shingle,
            Stone = Capstone,
            IsLand = cell => cell.Side is MapSide.Far or MapSide.Flank,
            Verge = Flagstones(Palette.Slate, Palette.Moss),
            Scenery =
            [
                new(House(Palette.Plaster, Shingle, Palette.Slate, Palette.Thatch.Darker(0.3f)), 0.5f)
                {
                    // Matches the three by three cells that the houses of other themes claim; the
                    // skiff's (3, 2) below goes with its lamp at x = 1, off the centre of the
                    // piece.
                    Size = (3, 3),
                    Distance = (1, 6),
                },
                new(Skiff(Palette.Wood, Palette.Lantern, Palette.Rust, Palette.Linen, Palette.Mustard), 0.16f)
                {
                    Size = (3, 2),
                    IsAfloat = true,
                    Distance = (1, 2),
                    Askew = 12,
                    LampAt = new(1, 0.62f, 0),
                },
                new(Tree(Palette.Leaf), 0.3f) { Size = (2, 2), Askew = 180 },
                new(lamp, 0.12f) { Distance = (1, 2), LampAt = new(0, 1.05f, 0) },
                new(Piece.AnyOf(crate, barrel, sacks), 0.25f) { Distance = (1, 3), Askew = 30 },
                new(MooringPiles(Palette.WoodDark, -0.2f), 0.12f)
                {
                    IsAfloat = true,
                    Distance = (1, 1),
                    Askew = 180,
                },
                new(Reeds(Palette.Leaf, Palette.Reed), 0.2f)
                {
                    IsAfloat = true,
                    Distance = (1, 1),
                    Askew = 180,
                },
            ],
            Air = box =>
                [
                    Particles.Motes(Palette.Flame.WithAlpha(0.55f), box, box.X * box.Z / 50) with
                    {
                        Size = (0.12f, 0.24f),
                    },
                ],
        };
    }
}
