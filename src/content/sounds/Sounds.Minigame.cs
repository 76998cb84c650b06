/*
 * Synthesises the effects of the runner minigame and of its celebrations, as further properties of
 * the Sounds class. They are built like the combat effects, from layers timed in seconds within a
 * Record call, and they borrow Crackle and Twinkle from the other parts of the class. Clap and
 * Whoop are the random grains of the applause, called afresh by Scatter for each one, so that no
 * single clap is simply repeated.
 */
using static Duskmere.Content.Instruments;
using static Duskmere.Content.Mixdown;
using static Duskmere.Content.Synth;

namespace Duskmere.Content;

public static partial class Sounds
{
    public static Sound RunnerHit { get; } =
        Record(
            0.2f,
            room: 0.06f,
            mix => mix.Add(Thump(0.16f, 150).Drive(3), 0.8f).Add(Snap(0.08f, 1900), 1.8f).Add(Knock(0.15f, 523), 0.5f)
        );

    public static Sound RunnerHitHard { get; } =
        Record(
            0.28f,
            room: 0.1f,
            mix =>
                mix.Add(Thump(0.24f, 115).Drive(4), 0.8f).Add(Snap(0.16f, (3600, 800)), 2).Add(Clang(0.2f, 784), 0.3f)
        );

    /// <summary>
    /// Echo comes after the three Add calls, when all layers are already in the mix.
    /// </summary>
    public static Sound RunnerFinalHit { get; } =
        Record(
            1f,
            room: 0.35f,
            mix =>
                mix.Add(Thump(0.6f, 70).Drive(5), 0.8f)
                    .Add(Snap(0.5f, (5000, 300)), 2)
                    .Add(Clang(0.9f, 392), 0.4f)
                    .Echo(0.16f, 0.3f)
        );

    /// <summary>
    /// The rush and the rising saw both last 0.4 s; the horn chord enters at 0.33 s, before they
    /// end, and the twinkles follow from 0.35 s.
    /// </summary>
    public static Sound RunnerSkill { get; } =
        Record(
            0.8f,
            room: 0.25f,
            mix =>
                mix.Add(Whoosh(0.4f, (400, 5000)), 2)
                    .Add(Saw(0.4f, (110, 660)).LowPass((500, 4000), 3).Fade(0.2f, 0.05f), 0.3f)
                    .Play(Horn, 0.35f, "E4+B4+E5", 0.35f, at: 0.33f)
                    .Scatter(7, 0.35f, 0.7f, 0.3f, Twinkle)
        );

    /// <summary>
    /// Three reed notes of 0.19 s from 0.1 s end at 0.1 + 3 * 0.19 = 0.67 s, just where the sagging
    /// square wave takes over. A new note or tempo moves that start.
    /// </summary>
    public static Sound RunnerDeath { get; } =
        Record(
            1.3f,
            room: 0.2f,
            mix =>
                mix.Add(Thump(0.25f, 90).Drive(3), 0.7f)
                    .Play(Reed, 0.19f, "G4 F#4 F4", 0.6f, at: 0.1f)
                    .Add(Square(0.6f, (330, 320, 230), 0.025f).LowPass((1300, 500)).Fade(0.03f, 0.3f), 0.6f, at: 0.67f)
        );

    public static Sound Diamond { get; } = Record(0.3f, room: 0.12f, mix => mix.Play(Glint, 0.04f, "C6 G6 C7"));

    /// <summary>
    /// Three strokes of one bell, 0.19 s apart, the last given twice the length to ring out.
    /// </summary>
    public static Sound KnockOut { get; } =
        Record(
            1.4f,
            room: 0.3f,
            mix =>
                mix.Add(Clang(0.6f, 830))
                    .Add(Clang(0.6f, 830), at: 0.19f)
                    .Add(Clang(1.2f, 830), at: 0.38f)
                    .Add(Thump(0.3f, 80))
        );

    /// <summary>
    /// The whistle lasts 0.45 s and the burst starts at that moment; the sparks wait until 0.6 s.
    /// </summary>
    public static Sound Firework { get; } =
        Record(
            1.5f,
            room: 0.35f,
            mix =>
                mix.Add(Sine(0.45f, (900, 2300), 0.015f).Fade(0.1f, 0.15f), 0.14f)
                    .Add(Noise(0.5f).LowPass((5000, 200)).Decay().Drive(3), at: 0.45f)
                    .Scatter(36, 0.6f, 1.45f, 1, Crackle)
        );

    /// <summary>
    /// About 110 claps a second, against some 46 in ApplauseSmall. Whoops start by 1.2 s and last
    /// at most 1.1 s, so they are over by 2.3 s.
    /// </summary>
    public static Sound Applause { get; } =
        Record(
            3f,
            room: 0.3f,
            mix =>
                mix.Scatter(320, 0, 2.9f, 1, Clap)
                    .Scatter(9, 0.05f, 1.2f, 0.3f, Whoop)
                    .Add(Sine(0.5f, (1700, 2600, 2000)).Fade(0.08f, 0.2f), 0.06f, at: 0.5f, pan: 0.5f)
        );

    public static Sound ApplauseSmall { get; } = Record(1.4f, room: 0.2f, mix => mix.Scatter(60, 0, 1.3f, 1, Clap));

    private static Signal Clap(RandomStream random) => Snap(0.06f, random.Range(900, 2400), random.Range(0, 1000));

    private static Signal Whoop(RandomStream random)
    {
        // The three pitches of the glide share this one draw, so each whoop keeps its shape: 300
        // rises to 405 and falls to 330.
        var hertz = random.Range(220f, 420f);
        return Voice(random.Range(0.6f, 1.1f), (hertz, 1.35f * hertz, 1.1f * hertz), (500, 800), (1700, 1200));
    }
}
