/*
 * Builds the chapter 3 theme on demand: Register stores the Theme method under the chapter's path,
 * and calling it returns the filled StageTheme. Theme first makes the pieces that occur more than
 * once, then places them in the slots and the scenery list. Much of the scenery is marked
 * IsAfloat, and some pieces appear in one entry with that mark and in another without it. Air is a
 * method of its own, stored as a function and called with the box to fill.
 */
using static Duskmere.Content.FenPieces;
using static Duskmere.Content.Pieces;

namespace Duskmere.Content;

/// <summary>Chapter 3: islands of mud and the boardwalks between them, lit by captive wisps.</summary>
internal sealed class ReedwaterFen : IContentPack
{
    public static readonly Color Mud = Color.Hex(0x485442);
    public static readonly Color Turf = Color.Hex(0x66804E);
    /// <summary>
    /// Trail darkens it by 0.08 and Indoors by 0.2, while Bridge, the fence posts, the wisp poles
    /// and the huts take it unchanged.
    /// </summary>
    public static readonly Color Boards = Color.Hex(0x7C6C58);
    public static readonly Color Mist = Color.Hex(0xB4DCC8);

    /// <summary>
    /// Runs through the floor, the bank and the turf dykes, so that they read as one soil.
    /// </summary>
    private static readonly Color Peat = Color.Hex(0x5A4234);
    private static readonly Color Granite = Color.Hex(0x8C9694);

    public void Register() => Resources.RegisterBulky(StageTheme.PathOf(3), Theme);

    private static StageTheme Theme()
    {
        // The rock is both the Heap slot and one choice in three of a scenery entry, the other two
        // being rushes.
        var (rock, lamp) = (MossyRock(Granite, Turf), WispPole(Boards, Palette.Wisp));
        // Both pieces serve a dry and a floating entry, which differ in Distance and in the second
        // argument but not in shape.
        var (rushes, willow) = (Bulrushes(Palette.Leaf, Palette.Reed, 3), Willow(Color.Hex(0x4F8060)));
        // Listed twice in Flotsam against one Ripples, so an even pick gives lilies two times in
        // three.
        var lilies = LilyPads(Palette.Leaf.Lighter(0.08f));
        // In IsLand the whole pattern "Far or Flank" is tested before the &&, so the distance
        // limit binds both sides: a Far cell at distance 2 is land, one at distance 3 is not, and
        // a cell on another side never is.
        return new()
        {
            Atmosphere = Lighting.Miasma with
            {
                Key = new(0.68f, 0.58f, 0.3f),
                AmbientAbove = new(0.46f, 0.56f, 0.62f),
            },
            Haze = Color.Hex(0x244442),
            Floor = Mire(Mud, Turf, Peat, Palette.Moss),
            Trail = Planks(Boards.Darker(0.08f)),
            Indoors = Planks(Boards.Darker(0.2f)),
            Bridge = Boardwalk(Boards),
            Litter = Piece.AnyOf(
                Puddle(Color.Hex(0x34585A)),
                Weeds(Turf),
                Weeds(Palette.Reed),
                Pebbles(Granite.Darker(0.2f))
            ),
            Pit = (Color.Hex(0x112C32), Color.Hex(0x2A5C54)),
            PitDepth = 0.3f,
            Bank = MudBank(Mud.Lighter(0.04f), Peat),
            Flotsam = Piece.AnyOf(lilies, lilies, Ripples(Color.Hex(0x4A8478))),
            Wall = TurfDyke(Peat, Turf, Palette.Reed),
            FencePost = Bollard(Boards),
            FenceRail = RopeRail(Palette.Reed),
            Cargo = PeatStack(Palette.Leather.Lighter(0.08f)),
            Barrel = EelPot(Palette.Thatch),
            Heap = rock,
            Tall = ReedThicket(Color.Hex(0xD0BE78)),
            Curio = Toadstools(Color.Hex(0xC07844)),
            Monument = BogIdol(Granite, Turf, Palette.Wisp),
            Lamp = lamp,
            LampAt = WispAt,
            LampColor = Palette.Wisp.Darker(0.25f),
            Roof = Palette.Thatch.Darker(0.15f),
            Stone = Granite,
            IsLand = cell => cell.Side is MapSide.Far or MapSide.Flank && cell.Distance <= 2,
            Verge = Earth(Mud),
            Scenery =
            [
                new(StiltHut(Boards, Palette.Thatch), 0.05f)
                {
                    // The hut is the largest floating entry here, and its Distance starts at 1 as
                    // the willows' afloat starts at 2.
                    Size = (3, 3),
                    IsAfloat = true,
                    Distance = (1, 4),
                    Askew = 25,
                },
                new(willow, 0.22f) { Size = (2, 2), Askew = 180 },
                new(willow, 0.05f)
                {
                    Size = (2, 2),
                    IsAfloat = true,
                    Distance = (2, 7),
                    Askew = 180,
                },
                new(Skiff(Boards, Palette.Wisp, Boards, Palette.Moss), 0.04f)
                {
                    Size = (3, 2),
                    IsAfloat = true,
                    Distance = (1, 2),
                    Askew = 30,
                    LampAt = new(1, 0.62f, 0),
                },
                new(Snag(Color.Hex(0x6E6658)), 0.04f) { IsAfloat = true, Askew = 180 },
                new(lamp, 0.06f) { LampAt = WispAt },
                new(Piece.AnyOf(rushes, rushes, rock), 0.35f) { Askew = 180 },
                new(rushes, 0.22f)
                {
                    IsAfloat = true,
                    Distance = (1, 4),
                    Askew = 180,
                },
            ],
            Air = Air,
        };
    }

    /// <summary>
    /// Two layers share the box: small bright wisps through its full height, and mist in a copy
    /// flattened to Y = 0.2, which leaves the first layer's box as it was. The mist specks are 4 to
    /// 6 across, so they need the low alpha of 0.13 and the thinner rate to avoid covering the
    /// ground. A box of 30 by 33 gives 990 / 45 = 22 wisps and 990 / 110 = 9 of mist.
    /// </summary>
    private static ParticleStyle[] Air(Vector3 box) =>
        [
            Particles.Motes(Palette.Wisp.WithAlpha(0.7f), box, box.X * box.Z / 45) with
            {
                Size = (0.12f, 0.3f),
            },
            Particles.Motes(Mist.WithAlpha(0.13f), box with { Y = 0.2f }, box.X * box.Z / 110) with
            {
                Size = (4, 6),
            },
        ];
}
