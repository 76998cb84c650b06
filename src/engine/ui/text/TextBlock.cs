/*
 * Lays text out as positioned runs, one line at a time. Build parses the text into glyphs, then
 * repeats two steps until they are used up: EndOfLine picks where the line stops, and AddLine
 * splits it into runs of like glyphs and adds its height to Size. Positions go down from 0 at the
 * block's top, so y is negative. Runs and Size hold the latest Build only.
 */
namespace Duskmere.Engine;

/// <summary>
/// A text broken into lines and runs. Lines break at spaces and after hyphens, in Korean as in English, so that no
/// word is split from its endings; only a word wider than a whole line is broken between its letters.
/// </summary>
internal sealed class TextBlock
{
    private const float SpriteWidth = 1.25f;

    /// <summary>
    /// Scratch space shared by all blocks and refilled by each Build, so builds must not overlap.
    /// The array may be longer than the text and hold old characters past Glyphs.Count.
    /// </summary>
    private static readonly List<Glyph> Glyphs = [];
    private static char[] _characters = [];

    private TextStyle _style;
    private float _lineSpacing;

    public List<Run> Runs { get; } = [];

    public Vector2 Size { get; private set; }

    public bool BrokeAWord { get; private set; }

    public void Build(string text, bool readTags, TextStyle style, float shrink, float maxWidth, float lineSpacing)
    {
        // Parsed at the unshrunk size, so that a tag such as size=24 becomes a ratio and shrinks
        // along with the rest.
        RichText.Parse(text, readTags, style.Size, Glyphs);
        if (_characters.Length < Glyphs.Count)
            _characters = new char[Glyphs.Count * 2];
        for (var i = 0; i < Glyphs.Count; i++)
            _characters[i] = Glyphs[i].Character;

        _style = style with { Size = style.Size * shrink, OutlineWidth = style.OutlineWidth * shrink };
        (_lineSpacing, Size, BrokeAWord) = (lineSpacing, default, false);
        Runs.Clear();
        for (var start = 0; start < Glyphs.Count; )
        {
            var end = EndOfLine(start, maxWidth);
            AddLine(start, end);
            // A line break is consumed once, so two in a row leave an empty line; after a wrap,
            // the spaces at the break are dropped.
            start = end < Glyphs.Count && _characters[end] == '\n' ? end + 1 : SkipSpaces(end);
        }
    }

    private static int SkipSpaces(int index)
    {
        while (index < Glyphs.Count && _characters[index] == ' ')
            index++;
        return index;
    }

    private static int EndOfWord(int start)
    {
        var end = start = SkipSpaces(start);
        while (end < Glyphs.Count && _characters[end] is not (' ' or '\n'))
        {
            // A leading hyphen doesn't end a word: "-5" stays whole, while "well-known" may break
            // after "well-".
            if (_characters[end++] == '-' && end > start + 1)
                break;
        }
        return end;
    }

    private static int EndOfRun(int start, int limit)
    {
        var end = start + 1;
        while (end < limit && Glyphs[end].LooksLike(Glyphs[start]))
            end++;
        return end;
    }

    private int EndOfLine(int start, float maxWidth)
    {
        var end = start;
        while (end < Glyphs.Count && _characters[end] != '\n')
        {
            var next = EndOfWord(end);
            // Falls back to the last word that fitted. If even the first is too wide it is cut, so
            // the line still moves forward.
            if (float.IsFinite(maxWidth) && Width(start, next) > maxWidth)
                return end > start ? end : BreakWord(start, next, maxWidth);
            end = next;
        }
        return end;
    }

    private int BreakWord(int start, int limit, float maxWidth)
    {
        BrokeAWord = true;
        // Takes one glyph however narrow the line is; otherwise Build would never end.
        var end = start + 1;
        while (end < limit && Width(start, end + 1) <= maxWidth)
            end++;
        return end;
    }

    private float Width(int start, int end)
    {
        var width = 0f;
        for (int next; start < end; start = next)
            width += RunWidth(start, next = EndOfRun(start, end));
        return width;
    }

    private TextStyle StyleOf(Glyph glyph) => _style with { Size = _style.Size * glyph.Scale };

    /// <summary>
    /// A sprite is alone in its run, so its width is that of one glyph.
    /// </summary>
    private float RunWidth(int start, int end) =>
        Glyphs[start].Sprite >= 0
            ? StyleOf(Glyphs[start]).Size * SpriteWidth
            : TextMetrics.Width(_characters.AsSpan(start..end), StyleOf(Glyphs[start]));

    private void AddLine(int start, int end)
    {
        // An empty line is as high as plain text; otherwise the largest glyph decides, so a line
        // of only small text is lower.
        var scale = start == end ? 1f : 0;
        for (var i = start; i < end; i++)
            scale = MathF.Max(scale, Glyphs[i].Scale);
        // Measured before the loop moves start. Each run keeps the line's width so that the label
        // can align it later.
        var (size, lineWidth, x) = (_style.Size * scale, Width(start, end), 0f);
        for (int next; start < end; start = next)
        {
            var (glyph, width) = (Glyphs[start], RunWidth(start, next = EndOfRun(start, end)));
            var style = StyleOf(glyph);
            // Smaller runs sink to the baseline of the largest.
            var middle = Size.Y + size * _lineSpacing / 2 + (size - style.Size) * 0.35f;
            var height = glyph.Sprite >= 0 ? width : style.Size * _lineSpacing;
            var text = glyph.Sprite >= 0 ? null : new string(_characters.AsSpan(start..next));
            // In a first line of size 20 with spacing 1.2, a full-size run has its middle 12 down
            // and its lower edge at -24; a run of size 10 has them at 15.5 and -21.5.
            Runs.Add(new(text, glyph, style, new(x, -middle - height / 2, width, height), lineWidth));
            x += width;
        }
        Size = new(MathF.Max(Size.X, lineWidth), Size.Y + size * _lineSpacing);
    }

    /// <param name="Rect">From the block's top and the left end of the run's line.</param>
    public readonly record struct Run(string? Text, Glyph Glyph, TextStyle Style, Rect Rect, float LineWidth);
}
