/*
 * Registers the two scenes that open the game and builds their views: a splash with a logo and a
 * hidden loading bar, then an intro played by a single clip. Register hands over factories, so a
 * scene's entities are made only when that scene is asked for. The clip finds its targets by name,
 * so each name in IntroClip must match a Called name from Intro or Veil. Both views share Backdrop
 * and Veil, and the clip's first veil key is Gloom's own alpha, so the intro begins exactly as
 * dark as the splash.
 */
using Orvane.Core;
using Orvane.Statics;
using static Duskmere.Content.UiKit;

namespace Duskmere.Content;

/// <summary>The splash and the intro. The intro opens on the splash's last picture, so the hand-over cannot be seen.</summary>
internal sealed class StartupScenes : IContentPack
{
    /// <summary>
    /// Sets the clip's length, the last keys of the punt and the crows, and where WingBeats stops.
    /// The punt also has fixed roll keys at 1 and 2 seconds, so this must stay above 2 to keep them
    /// in order.
    /// </summary>
    private const float IntroSeconds = 3;

    private static readonly Color Gloom = Theme.Ink.WithAlpha(0.6f);
    private static readonly AnimatedProperty<float> Opacity = AnimatedProperty.Of<Graphic, float>(
        graphic => graphic.Alpha,
        (graphic, alpha) => graphic.Alpha = alpha
    );
    private static readonly Vector2[] Crows = [new(-250, -110), new(-170, -60), new(-290, -20)];

    public void Register()
    {
        Scenes.Register("Splash", () => [new Entity(nameof(App), new App()), Splash().Entity], buildIndex: 0);
        Scenes.Register("Intro", () => [Intro().Entity], buildIndex: 1);
    }

    private static Loader Splash() =>
        View<Loader>(
            SortOrders.Cover + 1,
            view =>
                [
                    Backdrop(),
                    Veil(),
                    view._logo = Picture(Logo.Full, 612, 486).On(Align.Center, 0, 150).Called("Logo"),
                    view._bar = LoadingBar(out view._loadingGauge).Hidden(),
                ]
        );

    private static Image Veil() => Picture(null).Tinted(Gloom).Fill().Called(nameof(Veil));

    private static Entity LoadingBar(out LayoutBox gauge)
    {
        // The fill is 14 high in a track of 26, and (26 - 14) / 2 = 6 is also its inset from the
        // left. Scaling the whole bar by 1.5 shows the track at 490.5 by 39.
        var track = Picture(Skins.Track, 327, 26).Set(image => image.SliceScale = 0.5f);
        var fill = Picture(Skins.Rounded, 15, 14).Tinted(Theme.Gold).Set(image => image.SliceScale = 0.29f);
        gauge = fill.At(Align.Left, 6).Box;
        var bar = track.Containing(fill).On(Align.Bottom, 0, 150).Called("Bar").Entity;
        bar.LocalScale = new(1.5f);
        return bar;
    }

    private static IntroFlow Intro() =>
        View<IntroFlow>(
            SortOrders.Scene,
            view =>
                [
                    Backdrop(),
                    .. Crows.Select(
                        (start, i) =>
                            Picture(IntroArt.Crow, 60 - 10 * i, 30 - 5 * i)
                                .On(Align.Center, start.X - 180, start.Y)
                                .Called($"Crow{i}")
                    ),
                    Picture(IntroArt.Punt, 420, 290).On(Align.Bottom, -570, 222).Called("Punt"),
                    Veil(),
                    Picture(Logo.Wordmark, 640, 141)
                        .Tinted(Color.White.WithAlpha(0))
                        .On(Align.Center, 0, 210)
                        .Called("Title"),
                    Caption(LocaleKey.INTRO_TAGLINE).On(Align.Center, 0, 110).Called("Tagline").Hidden(),
                    view._anim = new ClipPlayer(IntroClip()),
                ]
        );

    private static Clip IntroClip()
    {
        // Offsets start at zero and add to the place Intro gave: the punt goes from x -570 to 30,
        // and Crow0 from -430 to 290.
        var clip = new Clip("Intro", IntroSeconds)
            .Key("Veil", Opacity, (0, Gloom.A), (0.7f, 0))
            .Offset(
                "Punt",
                AnimatedProperty.Position,
                (0, Vector3.Zero),
                (IntroSeconds, new Vector3(600, 0, 0), Curve.EaseOut)
            )
            .Key(
                "Punt",
                AnimatedProperty.Rotation,
                (0, Roll(2)),
                (1, Roll(-1.5f)),
                (2, Roll(1.5f)),
                (IntroSeconds, Roll(-1))
            )
            .Key("Title", Opacity, (0.3f, 0), (0.9f, 1))
            .Key("Title", AnimatedProperty.Scale, (0.3f, new Vector3(0.8f)), (1.1f, Vector3.One, Curve.Overshoot))
            // It wakes late, because on a first run the language is only chosen as the clip begins.
            .Key("Tagline", AnimatedProperty.Active, (0, false), (0.9f, true))
            .Key("Tagline", Opacity, (0.9f, 0), (1.4f, 1));
        for (var i = 0; i < Crows.Length; i++)
        {
            clip.Offset(
                $"Crow{i}",
                AnimatedProperty.Position,
                (0, Vector3.Zero),
                (IntroSeconds, new Vector3(720 - 50 * i, 90, 0), Curve.Linear)
            );
            clip.Key($"Crow{i}", AnimatedProperty.Scale, WingBeats(0.17f + 0.02f * i));
        }
        return clip;
    }

    private static Vector3 Roll(float degrees) => new(0, 0, degrees);

    /// <summary>
    /// Flips the height between 1 and -0.5 at each beat and stops before the clip's end: at 0.17
    /// seconds a beat, that is 18 keys, the last at 2.89. The beat must be above 0, or the loop
    /// would not end.
    /// </summary>
    private static IEnumerable<Keyframe<Vector3>> WingBeats(float seconds)
    {
        for (var beat = 0; beat * seconds < IntroSeconds; beat++)
            yield return (beat * seconds, new Vector3(1, beat % 2 == 0 ? 1 : -0.5f, 1));
    }
}
