/*
 * Registers builders for two views, the loading covers and the toast. LoadingCovers makes a faint
 * cover with a spinner and an opaque one with a lantern, and both pass through Lifted, so they
 * start in the same hidden state. Spinner and SpinnerDot draw the ring of dots. Toast makes the
 * message panel, which ToastMotion animates; ToastRise goes to both the view and the clip, so the
 * two work from one offset.
 */
using Duskmere.Common;
using static Duskmere.Content.UiKit;

namespace Duskmere.Content;

/// <summary>The loading covers and the toast.</summary>
internal sealed class Covers : IContentPack
{
    private const int SpinnerDots = 9;

    /// <summary>Where the toast slides in from.</summary>
    private static readonly Vector2 ToastRise = new(0, -40);

    public void Register()
    {
        Resources.Register(Loading.ResourcePath, LoadingCovers);
        Resources.Register(ToastMessage.ResourcePath, Toast);
    }

    /// <summary>
    /// The lantern has an alpha of 0 of its own inside the full cover, so raising that cover's
    /// alpha alone does not bring the lantern up.
    /// </summary>
    private static LoadingView LoadingCovers() =>
        View<LoadingView>(
            SortOrders.Cover,
            view =>
                [
                    view.CVG_PartOfScreen = Lifted(
                        "PartOfScreen",
                        // Faint, because the equipment shop's roulette is watched through it.
                        Dimmer().Tinted(Theme.Dim.WithAlpha(0.12f)),
                        view.RTF_LoadingIcon = Icon(Spinner(), 140).Box
                    ),
                    view.CVG_FullOfScreen = Lifted(
                        "FullOfScreen",
                        Backdrop(Backdrops.Quilt(Tone.Slate)),
                        Picture(Glows.Vignette).Tinted(Theme.Ink).Fill(),
                        Group(
                                "Lantern",
                                Glow(460, Theme.Gold.WithAlpha(0.22f)).Pulsing(0.08f),
                                Icon(LanternArt.Lantern, 220).Pin(Align.Center, Align.Top, 0, 130).Swaying(5)
                            )
                            .Set(lantern => (view._lantern = lantern).Alpha = 0)
                    ),
                ]
        );

    /// <summary>A cover that starts unseen and lets input through.</summary>
    private static CanvasGroup Lifted(string name, params IEnumerable<Node?> children) =>
        Group(name, children).Set(cover => (cover.Alpha, cover.Interactable, cover.BlocksInput) = (0, false, false));

    /// <summary>
    /// Flattens the two layers of each dot into one list of 18, dot by dot.
    /// </summary>
    private static VectorSprite Spinner() =>
        new(128, 128, [.. Enumerable.Range(0, SpinnerDots).SelectMany(SpinnerDot)]);

    private static ArtLayer[] SpinnerDot(int index)
    {
        // Dividing by one more than the number of dots leaves an empty slot in the ring. Nine dots
        // stand 36 degrees apart, clockwise from 0 at the top to 288, and the gap falls at 324.
        var (sin, cos) = MathF.SinCos(index * MathF.Tau / (SpinnerDots + 1));
        // Growth runs from 1/9 at the first dot to 1 at the last, so the coloured radius goes from
        // about 3.9 to 11 while the colour nears full gold. The 1f keeps the division from being
        // done in whole numbers.
        var (x, y, growth) = (64 + 47 * sin, 64 - 47 * cos, (index + 1f) / SpinnerDots);
        return
        [
            new(Paths.Circle(x, y, 6 + 8 * growth), Theme.Ink),
            new(Paths.Circle(x, y, 3 + 8 * growth), Color.Lerp(Theme.Haze, Theme.Gold, growth)),
        ];
    }

    private static ToastMessageView Toast() =>
        View<ToastMessageView>(
            SortOrders.Toast,
            view =>
            {
                (view._clearance, view._slide) = (Theme.GapSmall, ToastRise);
                // The panel begins at alpha 0 and lets input through, so an idle toast neither
                // shows nor catches taps.
                var panel = Column(view.TMP_Message = Text().Wrapped(580))
                    .Padded(new(36, 24, 36, 30))
                    .Skinned(Skins.Panel)
                    .Containing(
                        Highlight(Theme.Gold.WithAlpha(0.7f)),
                        new CanvasGroup { Alpha = 0, BlocksInput = false }
                    )
                    .Containing(view._animator = new Animator { Controller = ToastMotion(), UsesRealTime = true })
                    .On(Align.Center)
                    .Called("Toast");
                // The animator sits on the panel, while the offset of 260 belongs to the box
                // around it, so a position set on one leaves the other's alone.
                view.RTF_Panel = panel.Box;
                return [view.RTF_Place = Box("Place", 0, 0, panel).On(Align.Center, 0, 260).Box];
            }
        );

    /// <summary>
    /// Hidden has to be added first, because a controller starts in its first state. The trigger
    /// leads into Shown, and Then leads back to Hidden with no second trigger.
    /// </summary>
    private static AnimatorController ToastMotion() =>
        new AnimatorController("Toast")
            .State("Hidden")
            .State("Shown", Clips.Notice(ToastRise, stay: 2))
            .FromAny(When.Trigger(ToastMessageView.SHOW_TRIGGER))
            .Fade(0)
            .Then("Hidden");
}
