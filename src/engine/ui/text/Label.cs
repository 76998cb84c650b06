namespace Duskmere.Engine;

/// <summary>Text in a box, with the tags that <see cref="Engine.RichText"/> lists. It is laid out only after a change.</summary>
public sealed class Label : Graphic, IHasPreferredSize
{
    private const float ShrinkStep = 0.94f;
    private const float Tolerance = 0.5f;

    private static readonly TextBlock Scratch = new();

    [NotCloned]
    private readonly TextBlock _block = new();

    [NotCloned]
    private Inputs _laidOutFor;

    private Inputs _measuredFor;
    private Vector2 _preferredSize;

    /// <summary>What the sprite tag's numbers stand for.</summary>
    public static Func<int, Sprite?>? InlineSprites { get; set; }

    public string Text
    {
        get;
        set => field = value ?? "";
    } = "";

    public float FontSize { get; set; } = 28;
    public bool Bold { get; set; } = true;
    public Align Alignment { get; set; } = Align.Center;
    public float OutlineWidth { get; set; }
    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>How far below the text a copy of it is drawn in the outline's colour.</summary>
    public float ShadowDrop { get; set; }

    /// <summary>The height of a line, as a multiple of the font size.</summary>
    public float LineSpacing { get; set; } = 1.2f;

    public bool Wrap { get; set; }
    public bool RichText { get; set; } = true;

    /// <summary>Lowers the font size, down to <see cref="MinFontSize"/>, until the text fits the box.</summary>
    public bool ShrinkToFit { get; set; }

    public float MinFontSize { get; set; } = 14;

    /// <summary>Unwrapped and unshrunk.</summary>
    public float PreferredWidth => PreferredSize.X;

    /// <summary>Unshrunk, at the box's present width.</summary>
    public float PreferredHeight => PreferredSize.Y;

    /// <summary>The text does not fit its box, or only by breaking a word, even after any shrinking.</summary>
    public bool IsOverflowing => !Fits(Block);

    /// <summary>The text as it reads, without its tags.</summary>
    public string PlainText
    {
        get
        {
            List<Glyph> glyphs = [];
            Engine.RichText.Parse(Text, RichText, FontSize, glyphs);
            return string.Concat(glyphs.Where(glyph => glyph.Sprite < 0).Select(glyph => glyph.Character));
        }
    }

    /// <summary>The part of the box's space that the lines take up.</summary>
    public Rect TextRect
    {
        get
        {
            var min = Box.Rect.Min + (Box.Rect.Size - Block.Size) * Alignment.ToFraction();
            return Rect.Between(min, min + Block.Size);
        }
    }

    internal override Rect DrawnRect => TextRect;

    private TextStyle Style => new(FontSize, Bold, OutlineWidth, OutlineColor);

    private float WrapWidth => Wrap ? Box.Width + Tolerance : float.PositiveInfinity;

    private Inputs Current =>
        new(Text, Style, LineSpacing, RichText, Wrap, ShrinkToFit ? MinFontSize : FontSize, Box.Rect.Size);

    private Vector2 PreferredSize
    {
        get
        {
            if (_measuredFor == Current)
                return _preferredSize;
            _measuredFor = Current;
            Scratch.Build(Text, RichText, Style, 1, float.PositiveInfinity, LineSpacing);
            var width = Scratch.Size.X;
            if (width > WrapWidth)
                Scratch.Build(Text, RichText, Style, 1, WrapWidth, LineSpacing);
            return _preferredSize = new(width, Scratch.Size.Y);
        }
    }

    private TextBlock Block
    {
        get
        {
            if (_laidOutFor == Current)
                return _block;
            _laidOutFor = Current;
            // Whole sizes keep the number of distinct glyph pictures down.
            for (var size = FontSize; ; size = MathF.Max(_laidOutFor.MinSize, MathF.Floor(size * ShrinkStep)))
            {
                _block.Build(Text, RichText, Style, size / FontSize, WrapWidth, LineSpacing);
                if (Fits(_block) || size <= _laidOutFor.MinSize)
                    return _block;
            }
        }
    }

    internal override void Draw(UiDrawList list)
    {
        if (ShadowDrop != 0)
            DrawRuns(list, asShadow: true);
        DrawRuns(list, asShadow: false);
    }

    private void DrawRuns(UiDrawList list, bool asShadow)
    {
        var (area, across) = (TextRect, Alignment.ToFraction().X);
        foreach (var run in _block.Runs)
        {
            var rect = run.Rect with
            {
                X = run.Rect.X + area.X + (area.Width - run.LineWidth) * across,
                Y = run.Rect.Y + area.Max.Y - (asShadow ? ShadowDrop : 0),
            };
            var color = asShadow ? OutlineColor : run.Glyph.Color ?? Color.WithAlpha(1);
            if (run.Text is not null)
                list.Add(
                    new()
                    {
                        Rect = rect,
                        Color = color.WithAlpha(color.A * Alpha),
                        Text = run.Text,
                        Style = run.Style,
                    }
                );
            else if (!asShadow && InlineSprites?.Invoke(run.Glyph.Sprite) is { } sprite)
                list.Add(
                    new()
                    {
                        Rect = rect,
                        Color = Color.White.WithAlpha(Alpha),
                        Sprite = sprite,
                    }
                );
        }
    }

    private bool Fits(TextBlock block) =>
        !block.BrokeAWord && block.Size.X <= Box.Width + Tolerance && block.Size.Y <= Box.Height + Tolerance;

    private readonly record struct Inputs(
        string Text,
        TextStyle Style,
        float LineSpacing,
        bool RichText,
        bool Wrap,
        float MinSize,
        Vector2 BoxSize
    );
}
