using System.Globalization;

namespace Duskmere.Content;

/// <summary>
/// Reads tunes such as <c>"A4:2 D5 | F5:1.5 r:.5 D4+F#4"</c>: a pitch, several joined by + or the rest r, then its
/// beats when they are not 1. Bar lines are optional, but where there are any, all bars must be equally long.
/// </summary>
internal static class Notation
{
    private const string Semitones = "C D EF G A B";

    /// <param name="tune">The notes.</param>
    /// <param name="pitch">Turns a pitch as written into hertz.</param>
    public static List<Note> Read(string tune, Func<string, float> pitch)
    {
        List<Note> notes = [];
        float beat = 0,
            barLength = 0;
        foreach (var bar in tune.Split('|'))
        {
            var barStart = beat;
            foreach (var word in Words(bar))
            {
                var parts = word.Split(':');
                var beats = parts.Length > 1 ? float.Parse(parts[1], CultureInfo.InvariantCulture) : 1;
                if (parts[0] != "r")
                    notes.AddRange(parts[0].Split('+').Select(name => new Note(pitch(name), beat, beats)));
                beat += beats;
            }
            if (barStart == 0)
                barLength = beat;
            else if (!Maths.Approximately(beat - barStart, barLength))
                throw new FormatException($"The bar \"{bar.Trim()}\" does not have {barLength} beats.");
        }
        return notes;
    }

    /// <summary>Of a name such as A4, F#3 or Bb2.</summary>
    public static float Hertz(string name)
    {
        var accidental = name[1] switch
        {
            '#' => 1,
            'b' => -1,
            _ => 0,
        };
        var octave = name[^1] - '0';
        return Transpose(440, Semitones.IndexOf(name[0]) + accidental - 9 + 12 * (octave - 4));
    }

    /// <summary>Of a chord such as Bb2 or D3m: tone 0 is its root, 1 its third, 2 its fifth, 3 the root above.</summary>
    public static float ChordTone(string chord, int tone)
    {
        int[] triad = [0, chord.EndsWith('m') ? 3 : 4, 7];
        return Transpose(Hertz(chord.TrimEnd('m')), triad[tone % 3] + 12 * (tone / 3));
    }

    public static string[] Words(string text) => text.Split([' ', '\n', '\r'], StringSplitOptions.RemoveEmptyEntries);

    private static float Transpose(float hertz, int semitones) => hertz * MathF.Pow(2, semitones / 12f);

    public readonly record struct Note(float Hertz, float Beat, float Beats);
}
