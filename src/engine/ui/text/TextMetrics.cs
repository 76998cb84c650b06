namespace Duskmere.Engine;

/// <param name="Size">The font size in screen units.</param>
/// <param name="OutlineWidth">How far the outline reaches beyond the letters; it does not count as width.</param>
public readonly record struct TextStyle(
    float Size,
    bool Bold = true,
    float OutlineWidth = 0,
    Color OutlineColor = default
);

public interface ITextMeasurer
{
    /// <summary>The advance of one line of plain text.</summary>
    float Width(ReadOnlySpan<char> text, in TextStyle style);
}

/// <summary>How wide text is. A host with real fonts sets the measurer before the first label is shown.</summary>
public static class TextMetrics
{
    public static ITextMeasurer Measurer { get; set; } = new Estimate();

    public static float Width(ReadOnlySpan<char> text, in TextStyle style) => Measurer.Width(text, style);

    /// <summary>Typical advances of a rounded bold face, the same on every machine.</summary>
    private sealed class Estimate : ITextMeasurer
    {
        public float Width(ReadOnlySpan<char> text, in TextStyle style)
        {
            var ems = 0f;
            foreach (var character in text)
            {
                ems += character switch
                {
                    ' ' or 'i' or 'j' or 'l' or 'I' or '.' or ',' or ':' or '!' or '\'' => 0.28f,
                    'f' or 'r' or 't' or '(' or ')' or '/' or '-' => 0.4f,
                    'm' or 'w' or 'M' or 'W' or '%' or >= '\u1100' => 0.92f,
                    >= 'A' and <= 'Z' => 0.68f,
                    _ => 0.59f,
                };
            }
            return ems * style.Size;
        }
    }
}
