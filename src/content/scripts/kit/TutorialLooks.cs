/*
 * Builds the tutorial's pointing hand and its caption canvases. Hand wires a TutorialHand to its
 * animator, ripple and tap label, puts the pointer on a canvas and parks it. Gestures supplies the
 * animator, which switches between a drag and a tap pose on ANIM_TOUCH. Its clips find
 * "Invitation", "Finger" and "Ring" by name, so those names must match the ones given in Hand.
 */
using Duskmere.Assassin;
using static Duskmere.Content.UiKit;

namespace Duskmere.Content;

/// <summary>The tutorial's hand, spotlight and captions. They lie over the fade that darkens the stage.</summary>
internal static class TutorialLooks
{
    private const int HandOrder = SortOrders.Scene + 1;
    private const int CaptionOrder = SortOrders.Scene + 2;
    private const float HandSize = 132;
    /// <summary>
    /// Length of one tap loop. The finger's keys at 0.25 and 0.45 must stay inside it.
    /// </summary>
    private const float TapSeconds = 0.9f;

    /// <summary>Wide enough to cover the screen from any point of it.</summary>
    private const float SpotlightSize = 3000;

    /// <summary>
    /// As shares of the icon's size. With the pivot here the finger shrinks and tilts about its
    /// tip, which stays on the target.
    /// </summary>
    private static readonly Vector2 Fingertip = new(0.4f, 0.92f);

    private static readonly Sprite Circle = new VectorSprite(
        176,
        176,
        new ArtLayer(Paths.Circle(88, 88, 80), Color.White) { Stroke = 8 }
    );

    /// <summary>
    /// Stops 0 to 2 are clear, 3 has an alpha of 0.15, 4 has 0.3, and from 5 on it stays at 0.45,
    /// so the middle is open and the rest evenly dim.
    /// </summary>
    private static readonly Sprite Spotlight = new VectorSprite(
        256,
        256,
        new ArtLayer(
            Paths.Circle(128, 128, 128),
            Brush.Radial([
                .. Enumerable
                    .Range(0, 21)
                    .Select(ring => Theme.Ink.WithAlpha(Math.Clamp(0.15f * (ring - 2), 0, 0.45f))),
            ])
        )
    );

    public static TutorialHand Hand()
    {
        var hand = new TutorialHand
        {
            _anim = new() { Controller = Gestures() },
            _touchFx = Particles.OnDemand("Ripple", Particles.Ring(Color.White, 2.2f)),
            _tapHere = Text("", Theme.TextButton).Tinted(Theme.Gold),
        };
        hand._touchFx.Entity.LocalPosition = Vector3.Up * PathLine.Height;
        var finger = Icon(Icons.Hand, HandSize).Called("Finger").Set(icon => icon.Box.Pivot = Fingertip).Tilted(24);
        // A box without size is a bare point, on which the ring, the spotlight and the fingertip
        // all meet. It starts invisible, with an alpha of 0.
        var pointer = Box(
            "Pointer",
            0,
            0,
            Group(
                "Invitation",
                Picture(Spotlight, SpotlightSize, SpotlightSize),
                Picture(Circle, 176, 176).Tinted(Theme.Gold).Called("Ring"),
                hand._tapHere.On(Align.Center, 0, 128)
            ),
            finger,
            new CanvasGroup { Alpha = 0 },
            new HandPointer { Hand = hand }
        );
        var root = new Entity(
            "Hand",
            hand,
            hand._anim,
            hand._touchFx.Entity,
            ScreenCanvas("Canvas", HandOrder, pointer)
        );
        hand.Park();
        return root.Require<TutorialHand>();
    }

    public static Entity Hint(string key) =>
        ScreenCanvas(
            nameof(Hint),
            CaptionOrder,
            Card(
                    Tone.Parchment,
                    640,
                    132,
                    Caption(key, 33).Plain(Theme.Ink).Wrapped(590).Tall(104).On(Align.Center, 0, 4)
                )
                .At(Align.Bottom, 0, 70)
                .PoppingIn()
        );

    /// <summary>
    /// The label starts empty and goes out to the caller, who writes and changes its text. Hint
    /// instead fixes its text by key.
    /// </summary>
    public static Entity Notice(out Label? label) =>
        ScreenCanvas(
            nameof(Notice),
            CaptionOrder,
            label = Text("", Theme.TextButton).Tinted(Theme.Gold).At(Align.Bottom, 0, 216).Pulsing(0.02f)
        );

    private static AnimatorController Gestures()
    {
        var away = new Vector2(16, -30);
        // Two equal keys a second apart only hold a pose: invitation hidden, finger at 0.9.
        var drag = new Clip("Drag").Fade("Invitation", (0, 0), (1, 0)).Scale("Finger", (0, 0.9f), (1, 0.9f)).Looping();
        // The finger comes in from its offset, touches at 0.25, rests until 0.45 and is back at
        // 0.9. Ring and ripple answer at the same 0.25, so these times must move together. First
        // and last keys agree, which keeps the loop from jumping.
        var tap = new Clip("Tap")
            .Fade("Invitation", (0, 1), (TapSeconds, 1))
            .Slide("Finger", (0, away), (0.25f, Vector2.Zero, Curve.EaseIn), (0.45f, Vector2.Zero), (TapSeconds, away))
            .Scale("Finger", (0, 1.05f), (0.25f, 0.86f, Curve.EaseIn), (0.45f, 0.86f), (TapSeconds, 1.05f))
            .Scale("Ring", (0, 1), (0.25f, 0.8f), (TapSeconds, 1))
            .Call<TutorialHand>(0.25f, hand => hand.PlayTouchFx())
            .Looping();
        return new AnimatorController(nameof(Gestures))
            .State(drag.Name, drag)
            .To(tap.Name, When.On(TutorialHand.ANIM_TOUCH))
            .Fade(0.25f)
            .State(tap.Name, tap)
            .To(drag.Name, When.Off(TutorialHand.ANIM_TOUCH));
    }
}
