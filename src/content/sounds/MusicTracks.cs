/*
 * Composes three pieces of music from text: each property gives Score.Compose a tempo, one chord
 * for each bar and a callback that lays melodies, chord patterns and rhythms over them. In the
 * strings, the number after a colon is a length in beats, one beat if left out; r is a rest, and a
 * plus joins notes struck together. Melodies run on from their starting bar, while each harmony
 * and rhythm pattern fills exactly one bar. The properties are initialised together when the class
 * is first used, and SoundPack registers the results.
 */
using static Duskmere.Content.Instruments;

namespace Duskmere.Content;

public static class MusicTracks
{
    /// <summary>A slow waltz in D minor: a flute over a lute, answered by a fiddle.</summary>
    public static Sound LanternsOnTheWater { get; } =
        Score.Compose(
            tempo: 108,
            beatsPerBar: 3,
            room: 0.55f,
            """
            D3m D3m C3 D3m  Bb2 F3 G2m A2  D3m D3m C3 F3  G2m D3m A2 D3m
            Bb2 F3 C3 D3m   Bb2 F3 G2m A2  G2m D3m Bb2 F3  G2m D3m A2 A2
            """,
            score =>
            {
                // Sixteen bars of three beats, matching the first row of sixteen chords. Each bar
                // has to add up to 3, as F5:1.5 E5:.5 D5 does, or the notes after it drift away
                // from the harmony.
                const string verse = """
                    A4:2 D5 | F5:1.5 E5:.5 D5 | E5 G5 E5 | D5:2 A4 |
                    Bb4 D5 F5 | A5:1.5 G5:.5 F5 | G5 D5 Bb4 | C#5:2 r |
                    A4:2 D5 | F5:1.5 G5:.5 A5 | G5 E5 C5 | F5:2 A5 |
                    Bb5:1.5 A5:.5 G5 | F5 D5 A4 | E5:1.5 D5:.5 C#5 | D5:3
                    """;
                // Written over the second row of chords, so it enters at bar 16. It closes on C#5
                // over the chord of A, which leads back to the D minor of the opening.
                const string answer = """
                    D5 F5 Bb5 | A5:2 F5 | G5:1.5 F5:.5 E5 | F5:2 D5 |
                    D5:.5 F5:.5 Bb5 C6 | A5:2 C5 | D5 G5 F5 | E5:3 |
                    G5:1.5 F5:.5 D5 | F5:1.5 E5:.5 D5 | D5:1.5 C5:.5 Bb4 | A4:2 C5 |
                    Bb4 D5 G5 | F5 E5 D5 | E5:3 | C#5:2 r
                    """;
                // Ranges count bars from 0 and leave out their end, so the lute's first pattern
                // covers bars 0 to 15 and its second takes over at 16. The bell's D4:48 lasts 48 /
                // 3 = 16 bars, which puts its second stroke where the answer enters.
                score
                    .Melody(Flute, verse, 0.6f, pan: 0.15f)
                    .Melody(Fiddle, answer, 0.5f, fromBar: 16, pan: 0.25f, octave: -1)
                    .Melody(MusicBox, answer, 0.3f, fromBar: 16, pan: -0.2f)
                    .Harmony(Lute, "r 2+3+4 2+3+4", 0.16f, ..16, pan: -0.35f)
                    .Harmony(Lute, "0:.5 2:.5 3:.5 4:.5 3:.5 2:.5", 0.24f, 16.., pan: -0.35f)
                    .Harmony(Strings, "1+2+3:3", 0.07f, 8.., pan: 0.3f)
                    .Harmony(Bass, "0:3", 0.5f, octave: -1)
                    .Rhythm(Shaker, "r A4 A4", 0.1f, 8..31, pan: 0.5f)
                    .Melody(TowerBell, "D4:48 D4", 0.2f, pan: -0.5f);
            }
        );

    /// <summary>A lullaby in A minor for a music box, with the church bell far off over the fen.</summary>
    public static Sound Curfew { get; } =
        Score.Compose(
            tempo: 76,
            beatsPerBar: 4,
            room: 0.7f,
            "A2m F2 C3 E3m  A2m D3m E3 E3  F3 G2 E3m A2m  D3m A2m E3 A2m",
            score =>
            {
                // Sixteen bars of four beats, one for each chord: 64 beats, or about 50 seconds at
                // tempo 76. The tune has G#5 over E major and G5 over E minor, so changing one of
                // those chords means changing the tune with it.
                const string lullaby = """
                    E5 A5 B5:.5 C6:.5 B5 | A5:1.5 F5:.5 C5:2 | E5 G5 C6 G5 | B5:1.5 G5:.5 E5:2 |
                    E5 A5 B5:.5 C6:.5 E6 | D6:1.5 A5:.5 F5 A5 | G#5 B5 E5 F5 | E5:3 r |
                    A5:1.5 G5:.5 F5 C5 | D5 G5 B5:2 | B5:1.5 A5:.5 G5 E5 | C6:1.5 B5:.5 A5:2 |
                    F5 A5 D6 C6:.5 B5:.5 | C6 A5 E5:2 | B4 E5 G#5 B5 | A5:3 r
                    """;
                // Only eight bars long, so it has to start at bar 8 to end together with the
                // lullaby.
                const string descant =
                    "C5:2 A4:2 | B4:2 D5:2 | G4:2 B4:2 | E5:2 C5:2 | D5:2 F4:2 | A4:2 C5:2 | G#4:2 D5:2 | C5:3 r";
                // The bell strikes at beats 0, 16 and 48, the starts of bars 0, 4 and 12. Its r:16
                // skips the stroke at bar 8, and the D4 falls on the D minor chord of bar 12.
                score
                    .Melody(MusicBox, lullaby, 0.6f, pan: 0.15f)
                    .Melody(Flute, descant, 0.24f, fromBar: 8, pan: 0.4f)
                    .Harmony(Harp, "0:.5 2:.5 3:.5 4:.5 5:.5 4:.5 3:.5 2:.5", 0.26f, pan: -0.35f)
                    .Harmony(Strings, "2+3+4:4", 0.07f, pan: 0.2f)
                    .Harmony(Bass, "0:3 2", 0.4f, octave: -1)
                    .Melody(TowerBell, "A3:16 A3:16 r:16 D4", 0.28f, pan: -0.5f);
            }
        );

    /// <summary>Tiptoeing in E minor: plucked strings and a marimba over a heartbeat.</summary>
    public static Sound SoftSteps { get; } =
        Score.Compose(
            tempo: 112,
            beatsPerBar: 4,
            room: 0.35f,
            """
            E3m E3m C3 B2  E3m E3m A2m B2  A2m E3m F3 E3m  A2m E3m C3 B2
            E3m E3m C3 B2  E3m E3m A2m B2  C3 A2m F3 B2
            """,
            score =>
            {
                // Eight bars, which can return at bar 16 because chords 16 to 23 repeat chords 0
                // to 7.
                const string tiptoe = """
                    E4:.5 r:.5 G4:.5 r:.5 B4:.5 Bb4:.5 B4 | r G4:.5 A4:.5 G4:.5 F#4:.5 E4 |
                    E4:.5 r:.5 G4:.5 r:.5 C5:.5 B4:.5 C5 | B4:.5 r:.5 F#4:.5 r:.5 D#4 r |
                    E4:.5 r:.5 G4:.5 r:.5 B4:.5 Bb4:.5 B4 | r E5:.5 D5:.5 B4:.5 A4:.5 G4 |
                    A4:.5 C5:.5 E5 C5:.5 B4:.5 A4 | B4 D#4:.5 F#4:.5 B3 r
                    """;
                // Fills bars 8 to 15, between the two passes of the tiptoe tune.
                const string lookout = """
                    E5:2 C5 A4 | B4:3 G4 | A4:1.5 C5:.5 F5:2 | E5:3 r |
                    E5:1.5 F#5:.5 E5 C5 | B4:1.5 A4:.5 G4 B4 | C5 E5 G5 E5 | F#5:2 D#5 r
                    """;
                // The 28 bars make 112 beats, exactly 60 seconds at tempo 112. From bar 16 the
                // tiptoe tune is doubled, by the reed as written and by a marimba an octave
                // higher, and the music box closes alone on the melody from bar 24. Shaker and
                // woodblock stop after bar 23.
                score
                    .Melody(Marimba, tiptoe, 0.75f, pan: 0.2f)
                    .Melody(Flute, lookout, 0.42f, fromBar: 8, pan: 0.2f)
                    .Melody(Reed, tiptoe, 0.3f, fromBar: 16, pan: 0.25f)
                    .Melody(Marimba, tiptoe, 0.3f, fromBar: 16, pan: -0.2f, octave: 1)
                    .Melody(MusicBox, "G5:2 E5:2 | C6:2 A5:2 | A5:2 F5:2 | F#5 D#5 B4 r", 0.4f, fromBar: 24)
                    .Harmony(Pizzicato, "r:.5 2+4 2+4 2+4 3:.5", 0.2f, pan: -0.4f)
                    .Harmony(Strings, "0+2+4:4", 0.06f, 8.., pan: 0.3f)
                    .Harmony(Bass, "0:.5 r 0:.5 2:.5 r:.5 3:.5 2:.5", 0.6f, octave: -1)
                    .Rhythm(Drum, "D2:.5 B1:1.5 D2:.5 B1:1.5", 0.36f)
                    .Rhythm(Shaker, "A4:.5 E4:.5 A4:.5 E4:.5 A4:.5 E4:.5 A4:.5 E4:.5", 0.13f, 4..24, pan: 0.5f)
                    .Rhythm(Woodblock, "r B5:2 E5:.75 E5:.25", 0.16f, 8..24, pan: -0.5f)
                    .Melody(TowerBell, "E4:64 E4", 0.2f, pan: -0.5f);
            }
        );
}
