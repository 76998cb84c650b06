using Duskmere.Common.SceneControl;
using Duskmere.Lobby;
using static Duskmere.Content.UiKit;

namespace Duskmere.Content;

internal sealed class ItemUnlockScene : IContentPack
{
    /// <summary>
    /// How far the stand's camera looks down at a costume, in degrees. From near the height of its eyes a figure keeps its
    /// stature and shows its face.
    /// </summary>
    public const float CostumePitch = 10;

    /// <summary>
    /// How far the stand's camera looks down at a weapon, in degrees. A weapon lies back on the stand, and from this high
    /// it shows its shape at every moment of its turn.
    /// </summary>
    public const float WeaponPitch = 35;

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
                    Layer("Item", Rays(820).On(Align.Center, 0, 70), Stand(view).On(Align.Center, 0, 40))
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

    /// <summary>The stand of a showcase, whose camera it tells how far to look down at each kind of item.</summary>
    public static Entity Stand(ItemShowcase view)
    {
        (view._costumePitch, view._weaponPitch) = (CostumePitch, WeaponPitch);
        return Stand(out view._modelRoot, out view._modelView);
    }

    /// <summary>A stand whose camera looks straight ahead until it is told how far to look down.</summary>
    public static Entity Stand(out Entity modelRoot, out ModelView camera)
    {
        var plinth = new MeshBuilder()
            .Lathe(Palette.Plum, 28, (0.78f, -0.2f), (0.78f, -0.13f), (0.68f, -0.1f), (0.68f, 0), (0, 0))
            .Gradient(Palette.Violet)
            .Torus(0.68f, 0.028f, Palette.Gold, 28)
            .ToEntity("Plinth", Materials.Figure)
            .Placed(0, -0.69f, 0);
        camera = new ModelView { ViewHeight = 2.4f, Atmosphere = Lighting.Studio };
        // Pale steel is lost against the bright heart of the rays behind.
        return Box(
            "Stand",
            660,
            700,
            Glow(640, Palette.Navy).On(Align.Center, 0, 30),
            Box("Window", 660, 700).With(camera, plinth, modelRoot = new("ModelRoot"))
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
