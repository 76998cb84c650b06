namespace Duskmere.Content;

internal static partial class UiKit
{
    /// <summary>A sprite stretched or sliced to a size; without a sprite, a plain rectangle.</summary>
    public static Image Picture(Sprite? sprite, float width = 0, float height = 0) =>
        Box(nameof(Picture), width, height).Add(new Image { Sprite = sprite });

    /// <summary>A sprite that keeps its shape within a square. Give null when the game sets the sprite.</summary>
    public static Image Icon(Sprite? sprite, float size = 56) =>
        Box(nameof(Icon), size, size).Add(new Image { Sprite = sprite, PreserveAspect = true });

    /// <summary>Gives a box, row or column a background.</summary>
    public static Entity Skinned(this Entity box, Sprite skin) => box.With(new Image { Sprite = skin });

    /// <summary>Makes the widget's box stop the pointer, whether or not it shows anything.</summary>
    public static T Blocking<T>(this T widget)
        where T : Node
    {
        var entity = EntityOf(widget);
        (entity.Get<Graphic>() ?? entity.Add(new Image { Color = Color.Clear })).BlocksInput = true;
        return widget;
    }

    public static Entity Panel(float width, float height, params IEnumerable<Node?> children) =>
        Box(nameof(Panel), width, height, children).Skinned(Skins.Panel).Blocking();

    public static Entity Card(Tone tone, float width, float height, params IEnumerable<Node?> children) =>
        Box(nameof(Card), width, height, children).Skinned(Skins.Card(tone));

    public static Entity Well(float width, float height, params IEnumerable<Node?> children) =>
        Box(nameof(Well), width, height, children).Skinned(Skins.Well);

    /// <summary>A square card with a picture in a pool of light, and an amount along its foot.</summary>
    public static Entity ItemTile(Tone tone, float size, Image picture, Label? amount = null) =>
        Card(
            tone,
            size,
            size,
            Glow(size * 0.95f, Color.White.WithAlpha(0.45f)),
            picture.Fill(new(size * 0.15f, size * 0.1f, size * 0.15f, size * 0.2f)),
            amount?.UpTo(size - 16).At(Align.Bottom, 0, 11)
        );

    /// <summary>A framed column under a ribbon, as tall as its content, that scales in when it appears.</summary>
    public static Entity Dialog(Label title, Button? close, params IEnumerable<Node?> content) =>
        Column(22, content)
            .Wide(Theme.DialogWidth)
            .Padded(new(40, 84, 40, 52))
            .Skinned(Skins.Frame)
            .Blocking()
            .Containing(Ribbon(title, Tone.Red, 490).On(Align.Top, 0, -10), close?.On(Align.TopRight, -18, -18))
            .PoppingIn()
            .Called(nameof(Dialog));

    /// <inheritdoc cref="Dialog(Label, Button, IEnumerable{Node})"/>
    public static Entity Dialog(string titleKey, Button? close, params IEnumerable<Node?> content) =>
        Dialog(Caption(titleKey, Theme.TextHeading), close, content);

    /// <summary>Darkens everything behind it and takes its clicks.</summary>
    public static Image Dimmer() => Picture(null).Tinted(Theme.Dim).Fill().Blocking().Called(nameof(Dimmer));

    /// <summary>Fills the screen with one of the <see cref="Backdrops"/>, the town unless another is given.</summary>
    public static Image Backdrop(Sprite? picture = null) =>
        Picture(picture ?? Backdrops.Town).Fill().Blocking().Called(nameof(Backdrop));

    /// <summary>Shade along the top or bottom of the screen, to set widgets off from the world.</summary>
    public static Entity EdgeShade(Align edge, float height = 220) =>
        Box(
                nameof(EdgeShade),
                0,
                0,
                Picture(Glows.Fade).Tinted(Theme.Ink.WithAlpha(0.85f)).Fill().Tilted(edge == Align.Top ? 0 : 180)
            )
            .Across(edge, height);

    /// <summary>A dark strip across the screen with content in its middle, for notices.</summary>
    public static Entity Banner(float height, params IEnumerable<Node?> children) =>
        Picture(Skins.Band, Screen.Width, height)
            .Tinted(Theme.Ink.WithAlpha(0.9f))
            .Containing(
                Divider(Screen.Width).Tinted(Theme.Gold).At(Align.Top),
                Divider(Screen.Width).Tinted(Theme.Gold).At(Align.Bottom)
            )
            .Containing(children)
            .Called(nameof(Banner))
            .Entity;

    public static Image Divider(float width = Theme.DialogContentWidth) =>
        Picture(Skins.Band, width, 3).Tinted(Theme.Haze);

    /// <summary>A glowing rim around its parent.</summary>
    public static Image Highlight(Color? color = null) =>
        Picture(Skins.Selection).Tinted(color ?? Theme.Gold).Fill(-10);

    /// <summary>A dark cover over its parent, for what is locked or spent.</summary>
    public static Entity Veil(params IEnumerable<Node?> children) =>
        Picture(Skins.Rounded)
            .Tinted(Theme.Ink.WithAlpha(0.62f))
            .Fill()
            .Containing(children)
            .Called(nameof(Veil))
            .Entity;
}
