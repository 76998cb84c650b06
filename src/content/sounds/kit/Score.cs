using System.Globalization;

namespace Duskmere.Content;

/// <summary>A piece of music, laid out in bars that each have one chord.</summary>
internal sealed class Score
{
    private readonly Mixdown _mix;
    private readonly string[] _chords;
    private readonly float _beat;
    private readonly int _beatsPerBar;
    private readonly RandomStream _touch = new(1);

    private Score(Mixdown mix, string[] chords, float beat, int beatsPerBar) =>
        (_mix, _chords, _beat, _beatsPerBar) = (mix, chords, beat, beatsPerBar);

    /// <summary>The sound ends on its last bar line; the notes that still ring are its tail, so it loops without a seam.</summary>
    public static Sound Compose(int tempo, int beatsPerBar, float room, string chords, Action<Score> arrange)
    {
        var bars = Notation.Words(chords);
        var beat = 60f / tempo;
        return Mixdown.Record(
            bars.Length * beatsPerBar * beat,
            room,
            mix => arrange(new(mix, bars, beat, beatsPerBar))
        );
    }

    public Score Melody(
        Instrument instrument,
        string tune,
        float gain,
        int fromBar = 0,
        float pan = 0,
        int octave = 0
    ) => Perform(instrument, Notation.Read(tune, Notation.Hertz), fromBar, gain, pan, octave);

    /// <summary>Repeats a one-bar figure whose pitches are numbers: see <see cref="Notation.ChordTone"/>.</summary>
    public Score Harmony(
        Instrument instrument,
        string figure,
        float gain,
        Range? bars = null,
        float pan = 0,
        int octave = 0
    )
    {
        foreach (var bar in Bars(bars))
        {
            var notes = Notation.Read(
                figure,
                tone => Notation.ChordTone(_chords[bar], int.Parse(tone, CultureInfo.InvariantCulture))
            );
            Perform(instrument, notes, bar, gain, pan, octave);
        }
        return this;
    }

    /// <summary>Repeats a one-bar figure as it is written, whatever the chord.</summary>
    public Score Rhythm(Instrument instrument, string figure, float gain, Range? bars = null, float pan = 0)
    {
        foreach (var bar in Bars(bars))
            Melody(instrument, figure, gain, bar, pan);
        return this;
    }

    private IEnumerable<int> Bars(Range? bars)
    {
        var (first, count) = (bars ?? Range.All).GetOffsetAndLength(_chords.Length);
        return Enumerable.Range(first, count);
    }

    /// <summary>Downbeats are stressed, and no two notes are struck quite alike.</summary>
    private Score Perform(Instrument instrument, List<Notation.Note> notes, int bar, float gain, float pan, int octave)
    {
        foreach (var note in notes)
        {
            var stress = (note.Beat % _beatsPerBar == 0 ? 1 : 0.85f) * _touch.Range(0.88f, 1f);
            var at = (bar * _beatsPerBar + note.Beat) * _beat + _touch.Range(0, 0.008f);
            _mix.Add(instrument(float.ScaleB(note.Hertz, octave), note.Beats * _beat), gain * stress, at, pan);
        }
        return this;
    }
}
