using Duskmere.Shop;
using static Duskmere.Content.UiKit;

namespace Duskmere.Content;

/// <summary>The widgets and motions that the shop screens share.</summary>
internal static class ShopKit
{
    /// <summary>A reward's picture, with its amount across its foot.</summary>
    public static SimpleItemView RewardLine(float size, float textSize) =>
        Wired<SimpleItemView>(view =>
            Box(
                "Reward",
                size,
                size,
                view._noAds = Icon(Icons.NoAdverts, size * 0.85f).Entity.Hidden(),
                view._currency = Icon(Icons.Coin, size * 0.82f).On(Align.Center, 0, size * 0.06f),
                view._thumbnail = Icon(null, size * 1.15f).Hidden(),
                view._valueText = Text("", textSize).On(Align.Bottom, 0, size * 0.08f)
            )
        );

    /// <summary>Particles in a panel: the box is four of their units tall.</summary>
    public static Entity ParticleWindow(float size, Node particles) =>
        Box(nameof(ParticleWindow), size, size, new ModelView { ViewHeight = 4 }, particles);

    public static Entity PlusSign(float size = 48) => Icon(Glyphs.Plus, size).Tinted(Theme.Gold).Entity;

    public static Button InfoButton(float size = 52) => Button.Round(Glyphs.Info, Tone.Blue, size).Called("Info");

    public static Entity SoldOutStamp(Label text) =>
        Tag(text, Tone.Slate).Padded(new(24, 10, 24, 14)).Tilted(7).Hidden();

    /// <summary>A bubble that shows a sentence for a while on a trigger, and takes no input.</summary>
    public static Entity Hint(string trigger, out Label text, out Animator animator)
    {
        const string Name = "Bubble";
        var controller = new AnimatorController(nameof(Hint))
            .State("Hidden")
            .State("Shown", Clips.Notice(new(0, -24), stay: 2.2f, Name))
            .FromAny(When.Trigger(trigger))
            .Fade(0);
        var bubble = Row(text = Text().Plain(Theme.Ink).Wrapped())
            .Padded(new(26, 18, 26, 26))
            .Skinned(Skins.Card(Tone.Parchment))
            .Containing(new CanvasGroup { Alpha = 0, BlocksInput = false })
            .Called(Name);
        return Box(nameof(Hint), 0, 0, bubble, animator = new Animator { Controller = controller });
    }

    /// <summary>Rests until the trigger, and then plays the clip.</summary>
    public static Animator OnTrigger(string trigger, Clip clip) =>
        new()
        {
            Controller = new AnimatorController(trigger)
                .State("Rest")
                .State(trigger, clip)
                .FromAny(When.Trigger(trigger))
                .Fade(0),
        };

    /// <summary>Has a state for each trigger, named after it. The first is also where it starts.</summary>
    public static Animator Switchboard(float fade, params IEnumerable<(string Trigger, Clip? Clip)> states)
    {
        var controller = new AnimatorController(nameof(Switchboard));
        foreach (var (trigger, clip) in states)
            controller.State(trigger, clip).FromAny(When.Trigger(trigger)).Fade(fade);
        return new() { Controller = controller };
    }

    /// <summary>Brings in the group at the path over a popup's dimmer.</summary>
    public static Clip Opening(string path) => Clips.PopIn(path).Fade(nameof(Dimmer), (0, 0), (0.2f, Theme.Dim.A));

    public static Clip Closing(string path) =>
        Clips.PopOut(path, 0.25f).Fade(nameof(Dimmer), (0, Theme.Dim.A), (0.3f, 0));
}
