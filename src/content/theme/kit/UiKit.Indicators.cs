namespace Duskmere.Content;

internal static partial class UiKit
{
    /// <summary>A number in a dark capsule, with an icon over its left end that takes the pointer with it.</summary>
    public static Entity Counter(Image icon, Label amount, float width = 190) =>
        Box(
                nameof(Counter),
                width,
                54,
                amount.Fill(new(54, 4, 16, 4)),
                icon.Sized(66, 66).On(Align.Left, 18).Blocking()
            )
            .Skinned(Skins.Pill);

    /// <summary>A dark capsule as wide as its content.</summary>
    public static Entity Pill(params IEnumerable<Node?> content) =>
        Row(Theme.GapSmall, content).Padded(new(24, 10)).Skinned(Skins.Pill).Called(nameof(Pill));

    /// <summary>A bar in a track; set the fill's <see cref="Image.FillAmount"/>. Children lie over it.</summary>
    public static Entity Gauge(
        out Image fill,
        Tone tone,
        float width,
        float height = 36,
        params IEnumerable<Node?> children
    ) =>
        Box(nameof(Gauge), width, height, fill = GaugeBar(Skins.Bar(tone), height))
            .Skinned(Skins.Track)
            .Containing(children);

    /// <summary>A gauge with a pale second bar behind the first, to show what was just lost.</summary>
    public static Entity TrailingGauge(out Image fill, out Image trail, Tone tone, float width, float height) =>
        Gauge(out trail, Tone.Parchment, width, height, fill = GaugeBar(Skins.Bar(tone), height));

    /// <summary>A ring that fills clockwise around its children.</summary>
    public static Entity RingGauge(out Image fill, Color color, float size, params IEnumerable<Node?> children)
    {
        fill = Picture(Glows.Ring).Tinted(color).Fill(size * 0.03f).Set(ring => ring.FillMethod = FillMethod.Clockwise);
        var dial = Picture(Glyphs.Dot).Tinted(Theme.Night).Fill(-size * 0.06f);
        return Box(nameof(RingGauge), size, size, dial, fill).Containing(children);
    }

    /// <summary>A pulsing mark on its parent's top right corner: something is waiting there.</summary>
    public static Entity RedDot() => Badge(Tone.Red, Icon(Glyphs.Alert, 24).On(Align.Center, 0, 1)).Pulsing(0.08f);

    /// <summary>A bobbing mark on its parent's top right corner: something can be afforded there.</summary>
    public static Entity UpMark() =>
        Icon(Glyphs.Up, 46).Tinted(Theme.Good).On(Align.TopRight, -12, -10).Bobbing(4).Blocking().Entity;

    /// <summary>A small disc on its parent's top right corner. On a button, it is clicked with it.</summary>
    public static Entity Badge(Tone tone, params IEnumerable<Node?> children) =>
        Box(nameof(Badge), 40, 40, children).Skinned(Skins.Capsule(tone)).On(Align.TopRight, -8, -8).Blocking();

    private static Image GaugeBar(Sprite bar, float height)
    {
        var rim = MathF.Min(5, height / 6);
        return Picture(bar).Fill(new(rim, rim, rim, rim * 1.3f)).Called("Fill");
    }
}
