/*
 * Holds the colours and landmarks that give a stage its look, and derives sky, haze and wave
 * settings from them. The named moods are built through Of when the type is initialised and are
 * shared from then on. Causeway picks from a mood's landmarks and uses its water, paving and lamp
 * colours, while FenView takes its sky and haze. Dress ties a finished scenery to its mood and
 * adds the Wisplands' look for the gate.
 */
using Duskmere.Minigame.HitAndRun;

namespace Duskmere.Content;

/// <summary>The hour and the surroundings of one stage. The horizon's colour is also that of the haze.</summary>
internal sealed record FenMood(
    Color Zenith,
    Color Horizon,
    Color Water,
    Color Paving,
    Color Lamp,
    params Action<MeshBuilder>[] Landmarks
)
{
    public static FenMood Sunset { get; } =
        Of(
            0x4A3488,
            0xF59A6B,
            0x35607F,
            0x8B8798,
            Palette.Lantern,
            FenProps.StiltHouse,
            FenProps.Willow,
            FenProps.Punt
        );
    /// <summary>
    /// The willow is listed twice on purpose of weight: it holds two of the four places that
    /// Causeway picks from. The Wisplands do the same with their crystals.
    /// </summary>
    public static FenMood Reedbeds { get; } =
        Of(
            0x1D4A66,
            0x9AD6A8,
            0x23635F,
            0x84897F,
            Palette.Flame,
            FenProps.Willow,
            FenProps.Punt,
            FenProps.Willow,
            FenProps.DeadTree
        );
    public static FenMood Twilight { get; } =
        Of(
            0x251F66,
            0xD97FB8,
            0x3B3F85,
            0x827CA0,
            Palette.Lantern,
            FenProps.Watchtower,
            FenProps.StiltHouse,
            FenProps.Willow
        );
    public static FenMood Moonlight { get; } =
        Of(0x0C1238, 0x4C72B8, 0x1B3566, 0x66749A, Palette.Flame, FenProps.Graves, FenProps.DeadTree, FenProps.Ruin);
    public static FenMood Miasma { get; } =
        Of(0x23402F, 0xB4C45C, 0x35572F, 0x777C6B, Palette.Poison, FenProps.Toadstools, FenProps.DeadTree);
    public static FenMood Amber { get; } =
        Of(
            0x7A4468,
            0xFFC978,
            0x5B6874,
            0x998878,
            Palette.Lantern,
            FenProps.StiltHouse,
            FenProps.Watchtower,
            FenProps.Punt
        );
    public static FenMood Frost { get; } =
        Of(0x34569A, 0xC4E2F2, 0x4C86AD, 0x8E9DB8, Palette.Frost, FenProps.Ruin, FenProps.DeadTree, FenProps.Crystals);
    public static FenMood Witchlight { get; } =
        Of(0x140F38, 0x7A4FC4, 0x27205C, 0x6E6890, Palette.Wisp, FenProps.Toadstools, FenProps.Graves, FenProps.Willow);
    public static FenMood Embers { get; } =
        Of(
            0x2A1026,
            0xE0583A,
            0x4A2234,
            0x7D6A6C,
            Palette.Ember,
            FenProps.Watchtower,
            FenProps.Ruin,
            FenProps.DeadTree
        );
    public static FenMood Dawn { get; } =
        Of(0x4C7FD0, 0xFFD2C0, 0x4580A0, 0x9C96A0, Palette.Flame, FenProps.Ruin, FenProps.Willow, FenProps.StiltHouse);

    /// <summary>Beyond a portal.</summary>
    public static FenMood Wisplands { get; } =
        Of(
            0x1A0B4A,
            0x2FD6C0,
            0x2A1670,
            0x6A55B0,
            Palette.Wisp,
            FenProps.Crystals,
            FenProps.Crystals,
            FenProps.Toadstools
        );

    /// <summary>
    /// Halfway between water and horizon, worked out anew at each read. It colours the streaks on
    /// the water as well as the low haze, so the two match.
    /// </summary>
    public Color Mist => Color.Lerp(Water, Horizon, 0.5f);

    /// <summary>
    /// The horizon colour fills two of the sky's places. FenView uses it for distant fog too, so
    /// the far road fades into the sky without an edge.
    /// </summary>
    public Sky Sky() => new(Zenith, Horizon, Horizon, 7, 1);

    /// <summary>
    /// Only refers to the scenery; the caller still has to place that same entity in the wave, as
    /// Track.AsWave does. The gate values come from Wisplands whatever the mood.
    /// </summary>
    public WaveInfo Dress(Entity scenery) =>
        new()
        {
            bg_Origin = scenery,
            ref_skyBoxMat_Origin = Sky(),
            ref_camFog_Origin_A = Horizon,
            ref_camFog_Origin_B = Mist,
            ref_skyBoxMat_Gate = Wisplands.Sky(),
            ref_camFog_Gate_A = Wisplands.Horizon,
            ref_camFog_Gate_B = Wisplands.Mist,
        };

    /// <summary>
    /// Colours are written as 0xRRGGBB, except the lamp's, which comes ready from the palette. Give
    /// at least one landmark, since Causeway picks four for each side of every bank.
    /// </summary>
    private static FenMood Of(
        uint zenith,
        uint horizon,
        uint water,
        uint paving,
        Color lamp,
        params Action<MeshBuilder>[] landmarks
    ) => new(Color.Hex(zenith), Color.Hex(horizon), Color.Hex(water), Color.Hex(paving), lamp, landmarks);
}
