/*
 * Describes the look of chapter 7 as a StageTheme: its light, floors, molten channels, props and
 * the scenery around the map. Register files the Theme method under the chapter's path, so the
 * theme is built on request. Pieces come from FoundryPieces and the shared Pieces, in colours
 * chosen here.
 */
using static Duskmere.Content.FoundryPieces;
using static Duskmere.Content.Pieces;

namespace Duskmere.Content;

/// <summary>Chapter 7: the bell foundry's floors of black iron, cut by channels of molten bronze.</summary>
internal sealed class EmberFoundry : IContentPack
{
    /// <summary>
    /// The bank goes 0.1 deeper, to 0.55, so that its foot is below the surface of the melt.
    /// </summary>
    private const float ChannelDepth = 0.45f;

    /// <summary>
    /// Where the light of a crucible sits. The theme's lamp and the crucibles in the scenery share
    /// it, so move it if that model's height changes.
    /// </summary>
    private static readonly Vector3 Brim = new(0, 0.8f, 0);

    public void Register() => Resources.RegisterBulky(StageTheme.PathOf(7), Theme);

    /// <summary>
    /// The far side and the flanks are land at any distance; elsewhere land starts beyond a
    /// distance of 1, which leaves a channel next to the map. Scenery marked IsAfloat, the crust,
    /// is meant for that channel. The rate of embers follows the floor area, so density stays the
    /// same on any map: a box of 22 by 20 gets 440 / 22 = 20. Crust is listed twice in the flotsam
    /// to make it commoner than ripples.
    /// </summary>
    private static StageTheme Theme() =>
        new()
        {
            Atmosphere = Lighting.Dusk with
            {
                Key = new(0.62f, 0.48f, 0.36f),
                KeyDirection = new(-0.5f, -1, 0.45f),
                AmbientAbove = new(0.48f, 0.47f, 0.54f),
                AmbientBelow = new(0.62f, 0.34f, 0.22f),
            },
            Haze = Color.Hex(0x24120E),
            Floor = FloorPlates,
            Trail = new(random => DrainPieces.BrickFace(Color.Lerp(Firebrick, Plate, 0.55f), 4, random), variants: 8),
            Indoors = Flagstones(Plate, Firebrick),
            Bridge = Grating(Plate.Lighter(0.1f)),
            Litter = Piece.AnyOf(Vent, Puddle(Plate.Darker(0.25f)), Pebbles(Soot)),
            Pit = (Cinder, Melt.Lighter(0.05f)),
            PitDepth = ChannelDepth,
            PitGlow = 1,
            Bank = Embankment(Firebrick, Melt, ChannelDepth + 0.1f),
            Flotsam = Piece.AnyOf(Crust, Crust, Ripples(Palette.Flame)),
            Wall = Bulkhead,
            FencePost = PipePost(CastIron, Palette.Brass),
            FenceRail = PipeRail(Palette.Mustard.Darker(0.2f)),
            Cargo = Ingots,
            Barrel = Barrel(CastIron.Lighter(0.1f), Palette.Water),
            Heap = CoalTub,
            Tall = Flue,
            Curio = Anvil,
            Monument = CastBell,
            Lamp = Crucible,
            LampAt = Brim,
            LampColor = Palette.Lantern,
            Roof = Palette.Rust.Darker(0.35f),
            Stone = CastIron,
            Timber = Firebrick,
            IsLand = cell => cell.Side is MapSide.Far or MapSide.Flank || cell.Distance > 1,
            Verge = Flagstones(Plate.Darker(0.2f), Soot),
            Scenery =
            [
                new(Furnace, 0.1f) { Size = (3, 3), Distance = (1, 4) },
                new(Conduit(Palette.Rust.Darker(0.25f)), 0.06f) { Size = (3, 1), Distance = (1, 4) },
                new(Gears, 0.05f)
                {
                    Size = (2, 2),
                    Distance = (1, 4),
                    Askew = 180,
                },
                new(Flue, 0.05f),
                new(Crucible, 0.04f) { Distance = (1, 3), LampAt = Brim },
                new(Piece.AnyOf(Ingots, CoalTub, Anvil), 0.1f) { Distance = (1, 3), Askew = 30 },
                new(Crust, 0.08f) { IsAfloat = true, Askew = 180 },
            ],
            Air = box => [Embers(box, box.X * box.Z / 22)],
        };

    /// <summary>
    /// The negative gravity makes the motes rise. The caller sets the rate, and should scale it
    /// with the area of the box.
    /// </summary>
    public static ParticleStyle Embers(Vector3 box, float rate) =>
        Particles.Motes(Palette.Lantern, box, rate) with
        {
            Size = (0.07f, 0.15f),
            Gravity = -0.3f,
        };
}
