/*
 * Builds the piggy bank window, in which a live model of the pig is shown inside a flat dialog.
 * Studio holds the pig and a camera that draws it into a texture, and Showcase displays that
 * texture. Build makes the texture before either of them needs it, then the dialog, then the
 * canvas. The builders store their parts in the view's fields as they go.
 */
using Duskmere.Shop;
using static Duskmere.Content.ShopKit;
using static Duskmere.Content.UiKit;

namespace Duskmere.Content;

internal sealed class PiggybankPopup : IContentPack
{
    private const string Window = nameof(Window);
    private const float BarWidth = 470;

    public void Register() => Resources.Register(nameof(PiggybankWindow), Build);

    private static PiggybankWindow Build() =>
        Wired<PiggybankWindow>(view =>
        {
            // Has the same 9 to 7 shape as the 486 by 378 picture that shows it, so the pig is not
            // stretched. Change both together.
            view._pigTexture = new Texture(720, 560);
            view._animator = Switchboard(
                0,
                (PiggybankWindow.OpenTrigger, Opening(Window)),
                (PiggybankWindow.CloseTrigger, Closing(Window))
            );
            var dialog = Dialog(
                view.TMP_Title = Text("", Theme.TextHeading),
                view.BTN_X = Button.Close(),
                Showcase(view),
                view._progress = Bar(),
                view.CLS_Bottom.TMP_Desc = Text("", Theme.TextSmall).Plain(Theme.Cream).Wrapped(),
                PurchaseButton(view)
            );
            // The dimmer stays outside the window group, so it does not move with the opening and
            // closing clips. The coin counter comes after it and is not darkened.
            return ScreenCanvas(
                    nameof(PiggybankWindow),
                    SortOrders.Popup,
                    Dimmer(),
                    Group(Window, dialog),
                    TopBar(null, null, view._coinHud = CoinCounter().At(Align.Left, 270)),
                    Studio(view),
                    view._animator
                )
                .Out(out view._canvas);
        });

    private static Entity Showcase(PiggybankWindow view) =>
        Well(
            Theme.DialogContentWidth,
            380,
            Layer("Light", new RectMask(), Rays(620, Palette.Rose)).Fill(8),
            view.TF_Img_Piggybank = Picture(new CameraSprite(view._pigTexture), 486, 378)
                .On(Align.Center, 0, 14)
                .Entity,
            Pill(Icon(Icons.Coin, 48), view.TMP_Coin = Text("", Theme.TextHeading)).On(Align.Bottom, 0, 18)
        );

    /// <summary>The pig and the camera that draws it into the dialog, on a layer that no other camera sees.</summary>
    private static Entity Studio(PiggybankWindow view)
    {
        view._pigCamera = new Camera
        {
            FieldOfView = 22,
            Background = Color.Clear,
            Atmosphere = Lighting.Studio,
            Target = view._pigTexture,
            VisibleLayers = LayerMask.Of(GameLayers.Showcase),
        };
        // The pig faces +z and the camera stands at -z, so 180 degrees would turn it straight to
        // the camera. The other 35 show it at an angle.
        var pig = PiggyModel.Build(out view._pigAnimator).Set(pig => pig.LocalEuler = new(0, 215, 0));
        // Tilted down by 14 degrees from 2.1 up and 5.9 away, the camera looks at a height of
        // about 0.63 over the pig's spot, near the middle of the model.
        var studio = new Entity(
            nameof(Studio),
            pig,
            new Entity("Camera", view._pigCamera) { LocalPosition = new(0, 2.1f, -5.9f), LocalEuler = new(14, 0, 0) }
        );
        // Runs once the tree is complete, because the camera draws this one layer. A part added
        // later needs the layer set too.
        foreach (var entity in studio.SelfAndDescendants())
            entity.Layer = GameLayers.Showcase;
        return studio;
    }

    private static Piggybank_Progress Bar() =>
        Wired<Piggybank_Progress>(bar =>
        {
            // Looks like the empty track and covers the gauge's own fill from the right, so
            // progress shows as the cover shrinks: a bar at 30 percent needs a fill amount of 0.7.
            bar.IMG_Mask = Picture(Skins.Track).Fill().Set(mask => mask.FillMethod = FillMethod.RightToLeft);
            var gauge = Gauge(
                out _,
                Tone.Teal,
                BarWidth,
                40,
                bar.IMG_Mask,
                Checkpoint(
                        Icons.CoinsMedium,
                        out bar.AMT_FirstCheckPoint,
                        out bar.GO_Particle_First,
                        out bar.TMP_CheckPoint_First
                    )
                    .On(Align.Center),
                Checkpoint(
                        Icons.CoinsHigh,
                        out bar.AMT_SecondCheckPoint,
                        out bar.GO_Particle_Second,
                        out bar.TMP_CheckPoint_Second
                    )
                    .On(Align.Right, -8)
            );
            return Box(nameof(Bar), Theme.DialogContentWidth, 124, gauge.On(Align.Center, -14, 8));
        });

    /// <summary>
    /// The rays come first and so lie behind the icon, hidden until the checkpoint is to shine. The
    /// animator sits inside the icon, so the punch leaves the count below it still.
    /// </summary>
    private static Entity Checkpoint(Sprite icon, out Animator mark, out Entity shine, out Label count) =>
        Box(
            nameof(Checkpoint),
            0,
            0,
            shine = Rays(170).Hidden(),
            Icon(icon, 76)
                .Containing(
                    mark = OnTrigger(Piggybank_Progress.ReachedTrigger, Clips.Punch(scale: 1.5f, seconds: 0.35f))
                ),
            count = Text("", Theme.TextSmall).On(Align.Center, 0, -54)
        );

    private static Button PurchaseButton(PiggybankWindow view)
    {
        (view._enabledSprite, view._disabledSprite) = (Skins.Raised(Tone.Green), Skins.Raised(Tone.Grey));
        var purchase = view.CLS_Bottom.CLS_PurchaseBtn;
        // "Inactivate" has no clip, so the button rests in that state and pulses in "Activate".
        purchase.AMT_PurchaseBtn = Switchboard(0, ("Inactivate", null), ("Activate", Clips.Pulse(scale: 1.05f)));
        purchase.BTN_Purchase = Button.Price(null, purchase.TMP_PriceTxt = ButtonText()).Wide(340).Called("Purchase");
        // Taken from the finished button, so this has to follow the line that makes it. It is the
        // image on which the green and grey sprites can be swapped.
        purchase.IMG_BtnImg = purchase.BTN_Purchase.Face!.Require<Image>();
        return purchase.BTN_Purchase.Containing(purchase.AMT_PurchaseBtn);
    }
}
