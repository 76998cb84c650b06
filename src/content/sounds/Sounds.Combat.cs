/*
 * Synthesises the fighting, creature and trap effects of the Sounds class. Each property calls
 * Record with a length in seconds, an amount of room and a callback that layers signals on a mix:
 * Add places one signal with an optional gain and start time, Play runs a short tune on an
 * instrument, and Scatter strews many small random signals over a time span. A pair or triple of
 * frequencies becomes a Glide that moves over the signal's length. SoundVariants groups several of
 * these clips for varied playback.
 */
using static Duskmere.Content.Instruments;
using static Duskmere.Content.Mixdown;
using static Duskmere.Content.Synth;

namespace Duskmere.Content;

public static partial class Sounds
{
    /// <summary>
    /// The pitch of the rush arches, reaching 3400 halfway through, at 0.085 s. SoundVariants pairs
    /// this clip with SwingQuick, so the two should stay close in weight.
    /// </summary>
    public static Sound SwingLight { get; } =
        Record(0.18f, room: 0.03f, mix => mix.Add(Whoosh(0.17f, (900, 3400, 1500))));

    public static Sound SwingQuick { get; } =
        Record(0.15f, room: 0.03f, mix => mix.Add(Whoosh(0.14f, (1500, 4200, 1100))));

    /// <summary>
    /// The fainter, higher layer is shorter and peaks at 0.12 s, just before the main one at 0.15
    /// s. This is the only clip in SoundVariants.HeavySwing, so its plays differ in pitch alone.
    /// </summary>
    public static Sound SwingHeavy { get; } =
        Record(
            0.32f,
            room: 0.05f,
            mix => mix.Add(Whoosh(0.3f, (260, 1300, 380))).Add(Whoosh(0.24f, (900, 2600, 900)), 0.3f)
        );

    /// <summary>
    /// A pair slides through its geometric mean: 4500 to 1100 passes about 2225 at half time, so
    /// the fall sounds even to the ear. A plain average would put 2800 there.
    /// </summary>
    public static Sound Slash { get; } =
        Record(
            0.25f,
            room: 0.08f,
            mix =>
                mix.Add(Snap(0.2f, (4500, 1100)), 1.6f)
                    .Add(Thump(0.16f, 130).Drive(2), 0.7f)
                    .Add(Clang(0.15f, 1700), 0.15f)
        );

    public static Sound Stab { get; } =
        Record(0.2f, room: 0.08f, mix => mix.Add(Snap(0.11f, (2600, 600)), 2).Add(Thump(0.18f, 165).Drive(2), 0.8f));

    public static Sound Punch { get; } =
        Record(0.2f, room: 0.06f, mix => mix.Add(Thump(0.2f, 105).Drive(3)).Add(Snap(0.07f, 900), 2));

    public static Sound ShieldBlock { get; } =
        Record(
            0.45f,
            room: 0.15f,
            mix => mix.Add(Clang(0.45f, 540)).Add(Snap(0.04f, 3200), 1.5f).Add(Thump(0.1f, 140), 0.6f)
        );

    /// <summary>
    /// The string sounds first and the rush of the arrow follows 0.02 s later, ending at 0.24 s,
    /// inside the 0.3 s recorded.
    /// </summary>
    public static Sound BowShot { get; } =
        Record(
            0.3f,
            room: 0.06f,
            mix => mix.Add(Pluck(0.25f, 147, 0.9f)).Add(Whoosh(0.22f, (3800, 1400)), 1.3f, at: 0.02f)
        );

    /// <summary>
    /// The triangle wave is the shaft quivering: 38 pulses a second over 0.24 s give about nine.
    /// </summary>
    public static Sound ArrowHit { get; } =
        Record(
            0.25f,
            room: 0.06f,
            mix =>
                mix.Add(Knock(0.1f, 260))
                    .Add(Snap(0.04f, 2000), 1.5f)
                    .Add(Triangle(0.24f, 190).Tremolo(38, 1).Decay(), 0.5f)
        );

    /// <summary>
    /// The filter closes as the noise dies, from 7000 through 700 at 0.2 s to 250, which turns a
    /// crack into a rumble. Drive follows Decay and so works on a falling level; swapped, it would
    /// work on steady noise and change the tail.
    /// </summary>
    public static Sound Gunshot { get; } =
        Record(
            0.5f,
            room: 0.25f,
            mix => mix.Add(Noise(0.4f).LowPass((7000, 700, 250)).Decay().Drive(4)).Add(Thump(0.22f, 90), 0.8f)
        );

    /// <summary>
    /// Crackles start between 0.15 and 0.9 s and last 0.035 s each, so the last has ended by 0.935
    /// s, within the recording.
    /// </summary>
    public static Sound Explosion { get; } =
        Record(
            1.1f,
            room: 0.3f,
            mix =>
                mix.Add(Noise(1.1f).LowPass((3000, 350, 90)).Decay().Drive(6))
                    .Add(Thump(0.6f, 60), 0.7f)
                    .Scatter(14, 0.15f, 0.9f, 0.5f, Crackle)
        );

    /// <summary>
    /// The whine climbs from 400 to 1200 and takes 0.5 s to fade in, so it emerges from under the
    /// hiss rather than starting with it.
    /// </summary>
    public static Sound Fuse { get; } =
        Record(
            0.9f,
            room: 0.05f,
            mix =>
                mix.Add(Noise(0.9f).BandPass((3500, 6000)).Tremolo(23, 0.5f).Fade(0.05f, 0.1f))
                    .Add(Sine(0.9f, (400, 1200)).Tremolo(11, 1).Fade(0.5f, 0.05f), 0.25f)
        );

    /// <summary>
    /// Three clicks of 0.05 s each fill the first 0.15 s, and the metal catch lands just after
    /// them, at 0.18 s. A slower step would run the clicks into the catch.
    /// </summary>
    public static Sound TrapSet { get; } =
        Record(
            0.35f,
            room: 0.08f,
            mix => mix.Play(Woodblock, 0.05f, "E5 F5 G5", 0.7f).Add(Clang(0.18f, 760), at: 0.18f)
        );

    public static Sound Groan { get; } =
        Record(
            0.7f,
            room: 0.12f,
            mix => mix.Add(Voice(0.7f, (88, 104, 66), (420, 600, 350), (900, 1050, 750)).Tremolo(27, 0.5f))
        );

    public static Sound Snarl { get; } =
        Record(
            0.45f,
            room: 0.1f,
            mix => mix.Add(Voice(0.45f, (120, 160, 85), (650, 780, 480), (1500, 1100)).Tremolo(41, 0.7f).Drive(5))
        );

    /// <summary>
    /// The second voice keeps roughly an octave below the first, 95 against 190 at the start, and
    /// ends 0.1 s sooner.
    /// </summary>
    public static Sound Howl { get; } =
        Record(
            1.3f,
            room: 0.4f,
            mix =>
                mix.Add(Voice(1.3f, (190, 370, 240), (380, 760, 420), (850, 1200, 800)).Drive(3))
                    .Add(Voice(1.2f, (95, 180, 110), 500, 1000), 0.6f)
        );

    public static Sound Spit { get; } =
        Record(
            0.28f,
            room: 0.06f,
            mix => mix.Add(Snap(0.26f, (900, 3200)), 2).Add(Sine(0.16f, (220, 620)).Tremolo(45, 0.8f).Decay(), 0.7f)
        );

    public static Sound PoisonCloud { get; } =
        Record(
            0.9f,
            room: 0.15f,
            mix =>
                mix.Add(Noise(0.9f).BandPass((4200, 1500), 1).Fade(0.06f, 0.7f), 0.6f)
                    .Scatter(10, 0, 0.75f, 0.6f, Bubble)
        );

    public static Sound Hurt { get; } =
        Record(
            0.25f,
            room: 0.06f,
            mix => mix.Add(Voice(0.22f, (240, 250, 160), (680, 520), 1150), 2).Add(Thump(0.12f, 120), 0.6f)
        );

    /// <summary>
    /// The cry lasts 0.45 s and the body lands at 0.36 s, under its last moments. Thump and snap
    /// form one impact, so their start times must move together.
    /// </summary>
    public static Sound Collapse { get; } =
        Record(
            0.7f,
            room: 0.15f,
            mix =>
                mix.Add(Voice(0.45f, (200, 150, 75), (700, 380), (1200, 800)), 2)
                    .Add(Thump(0.25f, 85).Drive(2), 0.7f, at: 0.36f)
                    .Add(Snap(0.14f, 500), at: 0.36f)
        );

    public static Sound WoodHit { get; } =
        Record(
            0.2f,
            room: 0.08f,
            mix => mix.Add(Knock(0.18f, 210)).Add(Knock(0.1f, 345), 0.6f).Add(Snap(0.05f, 1400), 1.4f)
        );

    public static Sound WoodBreak { get; } =
        Record(
            0.6f,
            room: 0.12f,
            mix =>
                mix.Add(Snap(0.25f, (2200, 600)), 2)
                    .Add(Thump(0.2f, 110), 0.8f)
                    .Scatter(11, 0.02f, 0.45f, 0.7f, random => Knock(0.09f, random.Range(220, 700)))
        );

    public static Sound CageHit { get; } =
        Record(
            0.5f,
            room: 0.2f,
            mix =>
                mix.Add(Clang(0.5f, 310))
                    .Scatter(4, 0.03f, 0.25f, 0.4f, random => Clang(0.12f, random.Range(900, 1400)))
        );

    /// <summary>
    /// Three stages in a row: the latch at 0, the creak from 0.1 s for 0.7 s, and the thud at 0.8 s
    /// exactly where the creak ends. Lengthening the creak means moving the thud.
    /// </summary>
    public static Sound GateOpen { get; } =
        Record(
            1.1f,
            room: 0.3f,
            mix =>
                mix.Add(Clang(0.15f, 380), 0.6f)
                    .Add(Saw(0.7f, (38, 75, 52)).BandPass((650, 1100, 800), 7).Fade(0.15f, 0.2f), 4, at: 0.1f)
                    .Add(Thump(0.3f, 80).Drive(2), 0.6f, at: 0.8f)
        );

    public static Sound Jewel { get; } =
        Record(0.25f, room: 0.1f, mix => mix.Add(Chime(0.28f, 1760)).Add(Chime(0.18f, 2637), 0.4f, at: 0.03f));

    /// <summary>
    /// The sweep from 220 to 880 passes 440 at 0.2 s, one octave for each half. The notes start at
    /// 0.1 s, and the last is reached after four steps of 0.06 s, at 0.34 s.
    /// </summary>
    public static Sound PowerUp { get; } =
        Record(
            0.7f,
            room: 0.2f,
            mix =>
                mix.Add(Triangle(0.4f, (220, 880), 0.04f).Fade(0.05f, 0.15f), 0.6f)
                    .Play(Glint, 0.06f, "E5 G#5 B5 E6 B6:3", 0.7f, at: 0.1f)
        );

    /// <summary>
    /// Two syllables: the second starts at 0.15 s, 0.01 s before the first ends, so no gap opens
    /// between them.
    /// </summary>
    public static Sound Cheer { get; } =
        Record(
            0.6f,
            room: 0.15f,
            mix =>
                mix.Add(Voice(0.16f, (330, 420), (400, 700), (2200, 1800)))
                    .Add(Voice(0.4f, (440, 600, 520), (750, 480), (1700, 2300)), at: 0.15f)
        );

    /// <summary>
    /// One spark with its own random pitch; Explosion and Firework scatter it.
    /// </summary>
    private static Signal Crackle(RandomStream random) => Snap(0.035f, random.Range(900, 3800), random.Range(0, 1000));

    private static Signal Bubble(RandomStream random)
    {
        // Drawn once and kept, because both ends of the slide depend on it. Two separate draws
        // would lose the octave: 300 has to rise to 600.
        var hertz = random.Range(250f, 600f);
        return Sine(0.08f, (hertz, 2 * hertz)).Decay();
    }
}
