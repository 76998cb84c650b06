using Duskmere.Common.SceneControl;
using Duskmere.Lobby;
using static Duskmere.Content.UiKit;

namespace Duskmere.Content;

internal sealed class ItemUnlockScene : IContentPack
{
    /// <summary>
    /// How far the stand's camera looks down, in degrees. A costume stands on the stand and a weapon lies back on it, and
    /// from this high both show their shape at every moment of their turn.
    /// </summary>
    public const float ViewPitch = 35;

    public void Register() => Scenes.Register(nameof(ESceneType.ItemUnlock), () => [Showcase().Entity]);

    private static ItemUnlockView Showcase() =>
        View<ItemUnlockView>(
            SortOrders.ItemUnlock,
            view =>
            {
                view._defaultAnimator = HeroStyle.Unarmed.LobbyController;
                return
                [
                    Backdrop(Backdrops.Quilt(Tone.Violet)),
                    Layer("Item", Rays(820).On(Align.Center, 0, 70), Stand(out view._modelRoot).On(Align.Center, 0, 40))
                        .Containing(new CanvasGroup(), view._itemRenderAnimator = Entrance(Clips.PopIn(seconds: 0.4f))),
                    view.TMP_Congratulations = Text("", 54).Tinted(Theme.Gold).On(Align.Top, 0, -130),
                    Ribbon(view.TMP_RibbonCaption = Text("", Theme.TextHeading), width: 600).On(Align.Top, 0, -240),
                    Layer(
                        "Ability",
                        new CanvasGroup(),
                        view._itemBoxAnimator = Entrance(Clips.SlideIn(new(0, -50))),
                        Pill(view.IMG_Ability = Icon(null, 64), view.TMP_Ability = Text("", Theme.TextButton).UpTo(520))
                            .On(Align.Bottom, 0, 300)
                    ),
                    view.BTN_Claim = Button
                        .Primary(view.TMP_ClaimCaption = ButtonText())
                        .Wide(360)
                        .On(Align.Bottom, 0, 160)
                        .Called("Claim"),
                ];
            }
        );

    public static Entity Stand(out Entity modelRoot)
    {
        var plinth = new MeshBuilder()
            .Lathe(Palette.Plum, 28, (0.78f, -0.2f), (0.78f, -0.13f), (0.68f, -0.1f), (0.68f, 0), (0, 0))
            .Gradient(Palette.Violet)
            .Torus(0.68f, 0.028f, Palette.Gold, 28)
            .ToEntity("Plinth", Materials.Figure)
            .Placed(0, -0.69f, 0);
        var window = new ModelView
        {
            ViewHeight = 2.4f,
            Pitch = ViewPitch,
            Atmosphere = Lighting.Studio,
        };
        // Pale steel is lost against the bright heart of the rays behind.
        return Box(
            "Stand",
            660,
            700,
            Glow(640, Palette.Navy).On(Align.Center, 0, 30),
            Box("Window", 660, 700).With(window, plinth, modelRoot = new("ModelRoot"))
        );
    }

    /// <summary>Keeps its widget unseen until it is told to show it.</summary>
    public static Animator Entrance(Clip clip) =>
        new()
        {
            Controller = new AnimatorController("Entrance")
                .State("Hidden", new Clip("Hidden").Fade("", (0, 0)))
                .State("Shown", clip.Fade("", (0, 0), (0.15f, 1)))
                .FromAny(When.Trigger(ItemShowcase.ShowTrigger))
                .Fade(0),
        };
}
