namespace Duskmere.Content;

// A button takes a locale key, or content of any kind, which it lays out in a row and scales down to fit.
internal static partial class UiKit
{
    extension(Button)
    {
        public static Button Primary(string key) => Button.Primary(ButtonCaption(key)).Called(key);

        public static Button Primary(params IEnumerable<Node?> content) => Button.Toned(Tone.Gold, content);

        public static Button Secondary(string key) => Button.Secondary(ButtonCaption(key)).Called(key);

        public static Button Secondary(params IEnumerable<Node?> content) => Button.Toned(Tone.Blue, content);

        public static Button Advert(params IEnumerable<Node?> content) =>
            Button.Toned(Tone.Violet, [Icon(Glyphs.Advert), .. content]);

        /// <param name="currency">Null for a price in money.</param>
        public static Button Price(Sprite? currency, Label amount) =>
            Button.Toned(Tone.Green, currency is null ? null : Icon(currency, 48), amount);

        public static Button Toned(Tone tone, params IEnumerable<Node?> content) =>
            Button.Of(Picture(Skins.Raised(tone), 280, 96).Containing(FittedRow(new(20, 0, 20, Skins.Lip), content)));

        /// <summary>A square button with a picture.</summary>
        public static Button Square(Sprite? icon, Tone? tone = null, float size = 88) =>
            Button.Of(
                Picture(Skins.Raised(tone ?? Tone.Slate), size, size)
                    .Containing(Icon(icon, size * 0.62f).On(Align.Center, 0, 4))
            );

        public static Button Round(Sprite? icon, Tone? tone = null, float size = 80) =>
            Button.Of(
                Picture(Skins.Disc(tone ?? Tone.Slate), size, size)
                    .Containing(Icon(icon, size * 0.56f).On(Align.Center, 0, size * 0.03f))
            );

        public static Button Close() => Button.Round(Glyphs.Cross, Tone.Red, 76).Called("Close");

        /// <summary>A picture on a tile with a caption over its foot, as along the lobby's sides.</summary>
        public static Button Menu(Sprite? icon, Label caption, Tone? tone = null) =>
            Button.Of(
                Card(
                    tone ?? Tone.Slate,
                    104,
                    104,
                    Icon(icon, 76).On(Align.Center, 0, 10),
                    caption.UpTo(124).On(Align.Bottom, 0, 8).Blocking()
                )
            );

        /// <summary>Mere text, for the choice that is not encouraged.</summary>
        public static Button Quiet(Label caption) =>
            Button.Of(Box("Face", 320, 68, caption.Tinted(Theme.Muted).Fill()));

        /// <summary>An unseen button over the whole of its parent.</summary>
        public static Button Invisible() => Layer(nameof(Button)).Blocking().Add<Button>();

        /// <summary>Makes any widget of a given size into a button that presses in. Place the button, not the face.</summary>
        public static Button Of(Node face)
        {
            var entity = EntityOf(face).Called("Face");
            var size = entity.Box.Size;
            return Box(nameof(Button), size.X, size.Y, entity.Fill()).Blocking().Add(new Button { Face = entity });
        }
    }

    /// <summary>A label of the size that buttons use, for the game to fill in.</summary>
    public static Label ButtonText(string text = "") => Text(text, Theme.TextButton);

    public static Label ButtonCaption(string key) => Caption(key, Theme.TextButton);

    /// <summary>Adds what should press in with the button, such as a badge or a veil.</summary>
    public static Button Wearing(this Button button, params IEnumerable<Node?> children) =>
        button.Set(_ => button.Face!.Containing(children));

    /// <summary>A tab that shows <paramref name="selected"/>, at first hidden, over its idle look.</summary>
    public static Button Tab(out Entity selected, params IEnumerable<Node?> content) =>
        Button.Of(
            Card(
                Tone.Slate,
                200,
                76,
                selected = Layer("Selected").Skinned(Skins.Card(Tone.Gold)).Hidden(),
                FittedRow(new(14, 0, 14, 7), content)
            )
        );
}
