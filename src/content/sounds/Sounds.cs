/*
 * Synthesises the menu and reward effects, and holds the Twinkle grain that several fanfares
 * scatter. SoundPack finds the effects by reflection over the public properties of the whole
 * class, reads each as a static value and casts it to Sound. A new effect therefore needs no
 * registration, but a public property of another type would break the cast, and renaming one
 * changes its resource path. Helpers such as Twinkle are private methods and so stay out of that
 * list.
 */
using static Duskmere.Content.Instruments;
using static Duskmere.Content.Mixdown;
using static Duskmere.Content.Synth;

namespace Duskmere.Content;

/// <summary>
/// The effects, all equally loud. Each is also a resource: <see cref="GetCoin"/> is "sound/get_coin". This file holds
/// those of the menus and rewards.
/// </summary>
public static partial class Sounds
{
    public static Sound TouchButton { get; } =
        Record(
            0.1f,
            room: 0,
            mix =>
                mix.Add(Knock(0.12f, 620))
                    .Add(Sine(0.07f, (700, 1050)).Decay(), 0.5f, at: 0.015f)
                    .Add(Snap(0.01f, 3000), 0.4f)
        );

    /// <summary>
    /// Two knocks, the second lower and 0.08 s later, give the falling sound of a refusal.
    /// SoundPack registers this clip under a second path as well.
    /// </summary>
    public static Sound Refuse { get; } =
        Record(0.25f, room: 0.05f, mix => mix.Add(Knock(0.14f, 392)).Add(Knock(0.2f, 277), at: 0.08f));

    public static Sound Pop_01 { get; } =
        Record(
            0.12f,
            room: 0.05f,
            mix => mix.Add(Sine(0.11f, (280, 900, 1300)).Decay(0.14f)).Add(Snap(0.012f, 1800), 0.5f)
        );

    /// <summary>
    /// A5 lasts one step of 0.055 s, then E6 holds for two.
    /// </summary>
    public static Sound GetCoin { get; } =
        Record(0.35f, room: 0.1f, mix => mix.Play(Glint, 0.055f, "A5 E6:2").Add(Clang(0.08f, 3100), 0.2f));

    public static Sound GetKey { get; } =
        Record(
            0.7f,
            room: 0.2f,
            mix =>
                mix.Scatter(5, 0, 0.14f, 0.4f, random => Clang(0.15f, random.Range(1900, 3000)))
                    .Play(Glint, 0.08f, "G5 D6 G6+B6:4", 0.8f, at: 0.08f)
        );

    /// <summary>
    /// The tone climbs two octaves, from 400 through 800 to 1600, and is already in its last 0.1 s
    /// of fading when the bell enters at 0.33 s.
    /// </summary>
    public static Sound KeyCreate { get; } =
        Record(
            0.9f,
            room: 0.35f,
            mix =>
                mix.Add(Sine(0.4f, (400, 1600), 0.03f).Tremolo(24, 0.7f).Fade(0.25f, 0.1f), 0.4f)
                    .Add(Bell(0.7f, 1568), at: 0.33f)
                    .Echo(0.13f, 0.3f)
        );

    /// <summary>
    /// Eight harp notes of 0.06 s finish their run at 0.48 s, shortly before the high pair at 0.55
    /// s, while the strings hold the chord beneath from 0.1 s.
    /// </summary>
    public static Sound Revive { get; } =
        Record(
            1.5f,
            room: 0.45f,
            mix =>
                mix.Add(Whoosh(0.8f, (300, 4000)), 0.8f)
                    .Play(Harp, 0.06f, "D4 F#4 A4 D5 E5 F#5 A5 D6", 0.4f)
                    .Play(Strings, 0.9f, "D4+A4+F#5", 0.3f, at: 0.1f)
                    .Play(Glint, 0.6f, "D6+A6", 0.4f, at: 0.55f)
        );

    public static Sound UpgradeStatus { get; } =
        Record(
            0.6f,
            room: 0.15f,
            mix =>
                mix.Add(Clang(0.25f, 880), 0.8f)
                    .Add(Thump(0.1f, 150), 0.7f)
                    .Play(Glint, 0.06f, "C5 G5 C6 E6:3", 0.7f, at: 0.08f)
        );

    /// <summary>
    /// The blade's ring starts at 0.17 s, while the scrape of 0.24 s is still fading, so the two
    /// join.
    /// </summary>
    public static Sound DrawSword { get; } =
        Record(
            0.6f,
            room: 0.15f,
            mix =>
                mix.Add(Noise(0.24f).BandPass((2200, 6500), 7).Fade(0.12f, 0.05f), 3)
                    .Add(Clang(0.6f, 2350).Fade(0.02f, 0.1f), 0.45f, at: 0.17f)
        );

    public static Sound Roullet { get; } =
        Record(
            0.08f,
            room: 0,
            mix => mix.Add(Knock(0.07f, 1250)).Add(Triangle(0.08f, 1875).Decay(), 0.5f).Add(Snap(0.012f, 4200), 0.6f)
        );

    /// <summary>
    /// The horn is timed to the top of the run: four notes of 0.075 s from 0.16 s bring the closing
    /// F6+A6 to 0.46 s, the horn's own start. Changing the step or the number of notes means
    /// changing that time too.
    /// </summary>
    public static Sound ItemUnlock { get; } =
        Record(
            1.4f,
            room: 0.35f,
            mix =>
                mix.Add(Clang(0.09f, 700), 0.7f)
                    .Add(Knock(0.1f, 330), at: 0.07f)
                    .Play(Glint, 0.075f, "F5 A5 C6 E6 F6+A6:8", 0.7f, at: 0.16f)
                    .Play(Horn, 0.6f, "F4+C5", 0.25f, at: 0.46f)
                    .Scatter(12, 0.5f, 1.2f, 0.25f, Twinkle)
        );

    /// <summary>Written an octave low: the game plays it at twice the speed.</summary>
    public static Sound TimeAccel { get; } =
        Record(
            1.2f,
            room: 0.3f,
            mix =>
                mix.Add(Whoosh(1, (1800, 150)), 2)
                    .Add(Triangle(1.1f, (330, 90, 55)).Tremolo(7, 0.5f).Fade(0.05f, 0.7f), 0.6f)
                    .Play(Woodblock, 0.16f, "A4 E4:1.6 A4:2.4 E4", 0.6f)
        );

    /// <summary>
    /// All three parts meet on the final chord. The horn and the drum each count six steps of 0.13
    /// s before it, which is 0.78 s, the start given to the Glint run.
    /// </summary>
    public static Sound LevelClear { get; } =
        Record(
            1.8f,
            room: 0.35f,
            mix =>
                mix.Play(Horn, 0.13f, "A4 D5 F#5 A5:2 F#5 A5+D5+F#4:7", 0.6f)
                    .Play(Drum, 0.13f, "D2:3 A2:3 D2", 0.9f)
                    .Play(Glint, 0.07f, "D6 F#6 A6 D7:6", 0.3f, at: 0.78f)
        );

    /// <summary>
    /// Both horn lines and the drum count twelve steps of 0.15 s before their last note, so they
    /// land together at 1.8 s. The bell and the twinkles are set to that same time by hand.
    /// </summary>
    public static Sound ChapterClear { get; } =
        Record(
            3.4f,
            room: 0.5f,
            mix =>
                mix.Play(Horn, 0.15f, "D5 D5 D5 F5:3 E5 F5 G5:2 E5:2 A5+F#5:9", 0.6f)
                    .Play(Horn, 0.15f, "D4+A4:3 Bb3+F4:5 C4+G4:4 D4+A4:9", 0.35f)
                    .Play(Drum, 0.15f, "D2:3 Bb2:5 C2:2 C2 C2 D2")
                    .Add(Bell(2.5f, 587.3f), 0.25f, at: 1.8f)
                    .Scatter(16, 1.8f, 3, 0.2f, Twinkle)
        );

    public static Sound DuskBell { get; } =
        Record(3.4f, room: 0.5f, mix => mix.Add(Bell(3.2f, 293.7f)).Add(Knock(0.1f, 420), 0.25f));

    /// <summary>
    /// Picks from a fixed set in which no two notes lie a semitone apart, so overlapping twinkles
    /// do not grate on each other.
    /// </summary>
    private static Signal Twinkle(RandomStream random) =>
        Chime(0.25f, Notation.Hertz(random.Pick(["D7", "E7", "G7", "A7", "A6"])));
}
