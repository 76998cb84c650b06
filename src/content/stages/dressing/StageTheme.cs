namespace Duskmere.Content;

/// <summary>
/// The look of a chapter's stages. A content pack registers one at <see cref="PathOf"/>; see <see cref="LanternQuay"/>.
/// Keep the ground dark and dull, and whatever stands on the map, but for <see cref="Tall"/>, below about 0.9.
/// </summary>
internal sealed record StageTheme : IShared
{
    public required Atmosphere Atmosphere { get; init; }

    /// <summary>What the distance, the depths and the background fade to.</summary>
    public required Color Haze { get; init; }

    // Ground: one cell each, with its top at y 0.
    public required Piece Floor { get; init; }
    public required Piece Trail { get; init; }
    public required Piece Indoors { get; init; }

    /// <summary>Leads along z.</summary>
    public required Piece Bridge { get; init; }

    /// <summary>Flat things, such as puddles and weeds, that lie here and there on the floor.</summary>
    public required Piece Litter { get; init; }

    /// <summary>Water, lava or the bottom of a drop: in the open, and along the banks.</summary>
    public required (Color Deep, Color Shallow) Pit { get; init; }

    /// <summary>Below the floor; from about 3 the haze swallows it.</summary>
    public float PitDepth { get; init; } = 0.5f;

    /// <summary>0 to 1: how far the pit shines by itself.</summary>
    public float PitGlow { get; init; }

    /// <summary>The edge of the land: along x at z 0, with the pit towards -z, reaching down from y 0.</summary>
    public required Piece Bank { get; init; }

    /// <summary>Lies here and there in the pit.</summary>
    public required Piece Flotsam { get; init; }

    /// <summary>One cell, running along x.</summary>
    public required Piece Wall { get; init; }
    public required Piece FencePost { get; init; }

    /// <summary>From the middle of a cell to its edge at +z.</summary>
    public required Piece FenceRail { get; init; }

    // Cover. Each nearly fills its cell, so that it is plain what blocks the way and the view.
    public required Piece Cargo { get; init; }
    public required Piece Barrel { get; init; }
    public required Piece Heap { get; init; }
    public required Piece Tall { get; init; }
    public required Piece Curio { get; init; }

    /// <summary>Two cells by two.</summary>
    public required Piece Monument { get; init; }

    public required Piece Lamp { get; init; }
    public Vector3 LampAt { get; init; } = Vector3.Up;
    public Color LampColor { get; init; } = Palette.Lantern;

    public required Color Roof { get; init; }

    /// <summary>Of the gate's piers.</summary>
    public required Color Stone { get; init; }

    /// <summary>Of the gate's doors and the roofs' beams.</summary>
    public Color Timber { get; init; } = Palette.WoodDark;

    /// <summary>Whether a cell beyond the map is land or pit. A pit at the map's edge runs on outwards in any case.</summary>
    public required Func<Outskirt, bool> IsLand { get; init; }

    /// <summary>The ground of the land beyond the map. There is much of it, so keep it to few triangles.</summary>
    public required Piece Verge { get; init; }

    /// <summary>Placed in this order, so begin with the largest.</summary>
    public required Scatter[] Scenery { get; init; }

    /// <summary>The endless particles that drift in a box of the given size.</summary>
    public required Func<Vector3, ParticleStyle[]> Air { get; init; }

    public static string PathOf(int chapter) => $"StageThemes/{chapter}";

    /// <summary>A chapter without a theme of its own looks like the first.</summary>
    public static StageTheme Of(int chapter) => Resources.Load<StageTheme>(PathOf(chapter)) ?? Of(1);

    public void Light(Camera camera) =>
        (camera.Atmosphere, camera.Background, camera.Fog) = (Atmosphere, Haze, Lighting.Haze(19, 42, Haze));
}
