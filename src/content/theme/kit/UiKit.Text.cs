namespace Duskmere.Content;

internal static partial class UiKit
{
    /// <summary>
    /// One outlined line, for a literal or for what the game fills in. It is as large as its text, and shrinks the text
    /// to fit once it is given a size or reaches its greatest width.
    /// </summary>
    public static Label Text(string text = "", float size = Theme.TextBody)
    {
        var label = new Label
        {
            Text = text,
            FontSize = size,
            Color = Theme.Cream,
            OutlineColor = Theme.Ink,
            OutlineWidth = MathF.Round(1 + size / 14),
            ShadowDrop = MathF.Round(size / 14),
            ShrinkToFit = true,
            MinFontSize = MathF.Max(13, size / 2),
        };
        Fitted(nameof(Text), label);
        return label.UpTo(Screen.Width - 2 * Theme.Margin);
    }

    /// <summary>A <see cref="Text"/> that shows a locale key's text, and follows a switch of language.</summary>
    public static Label Caption(string key, float size = Theme.TextBody, params object[] arguments) =>
        Text("", size).Called(key).Containing(new LocalizedLabel { Key = key, Arguments = arguments });

    /// <summary>The greatest width that the label grows to.</summary>
    public static Label UpTo(this Label label, float width) =>
        label.Set(_ => label.Entity.Require<FitToContent>().MaxSize = new(width, float.PositiveInfinity));

    /// <summary>Makes a paragraph of this width, as tall as its lines unless it is given a height.</summary>
    public static Label Wrapped(this Label label, float width = Theme.DialogContentWidth)
    {
        (label.Wrap, label.LineSpacing) = (true, 1.32f);
        return label.Wide(width);
    }

    /// <summary>Without the outline: for small print, and for dark text on parchment.</summary>
    public static Label Plain(this Label label, Color? color = null)
    {
        (label.OutlineWidth, label.ShadowDrop) = (0, 0);
        return label.Tinted(color ?? Theme.Muted);
    }

    /// <summary>A title on a banner.</summary>
    public static Entity Ribbon(Label title, Tone? tone = null, float width = 520) =>
        Box(nameof(Ribbon), width, 104, title.Fill(new(60, 8, 60, 28))).Skinned(Skins.Ribbon(tone ?? Tone.Red));

    public static Entity Ribbon(string key, Tone? tone = null, float width = 520) =>
        Ribbon(Caption(key, Theme.TextHeading), tone, width);

    /// <summary>A section's heading between two rules.</summary>
    public static Entity Heading(Label title, float width = Theme.DialogContentWidth) =>
        Row(Divider(0).Weighted(), title.Tinted(Theme.Gold).UpTo(width - 100), Divider(0).Weighted()).Wide(width);

    /// <summary>A small capsule that is as wide as its text, such as "NEW" or "x2".</summary>
    public static Entity Tag(Label text, Tone? tone = null) =>
        Row(text).Padded(new(16, 4, 16, 7)).Skinned(Skins.Capsule(tone ?? Tone.Red)).Blocking().Called(nameof(Tag));

    /// <summary>A speech bubble around its content, with a tail below; its texts should be <see cref="Plain"/> ink.</summary>
    public static Entity Bubble(params IEnumerable<Node?> content) =>
        Row(Theme.GapSmall, content)
            .Padded(new(22, 14, 22, 20))
            .Skinned(Skins.Card(Tone.Parchment))
            .Containing(Icon(Glyphs.Tail, 40).Tall(28).Pin(Align.Bottom, Align.Top, 0, 13))
            .Called(nameof(Bubble));
}
