/*
 * Builds the screen that offers an item, with a button to get it for an advert and a quiet one to
 * refuse, and registers it under the name of its ESceneType value. Offer borrows Stand and
 * Entrance from ItemUnlockScene, so a change to either alters both screens. Stand also writes the
 * model root, the camera and its two angles into the view.
 */
using Duskmere.Common.SceneControl;
using Duskmere.Lobby;
using static Duskmere.Content.UiKit;

namespace Duskmere.Content;

/// <summary>The item that is offered after a level, on the stand on which it will be celebrated.</summary>
internal sealed class RecommendScene : IContentPack
{
    public void Register() => Scenes.Register(nameof(ESceneType.RecommendPopUp), () => [Offer().Entity]);

    private static RecommendItemView Offer() =>
        View<RecommendItemView>(
            SortOrders.Popup,
            view =>
            {
                view._defaultAnimator = HeroStyle.Unarmed.LobbyController;
                // The lights need to exist before the list below spreads them into the tree. They
                // come right after the backdrop and so lie behind the item.
                view.LIST_IMG_Light = [Spotlight(-1), Spotlight(1)];
                // Item and bonus have an entrance animator each, so the view can show them one
                // after the other. Both stay unseen until ItemShowcase.ShowTrigger is set; the
                // buttons and the ribbon are not held back.
                return
                [
                    Backdrop(Backdrops.Quilt(Tone.Teal)),
                    .. view.LIST_IMG_Light,
                    Layer(
                        "Item",
                        new CanvasGroup(),
                        view._itemRenderAnimator = ItemUnlockScene.Entrance(Clips.PopIn(seconds: 0.4f)),
                        Rays(760, Theme.Jewel).On(Align.Center, 0, 130),
                        ItemUnlockScene.Stand(view).On(Align.Center, 0, 100)
                    ),
                    Ribbon(view.TMP_Title = Text("", Theme.TextHeading), width: 600).On(Align.Top, 0, -160),
                    Layer(
                        "Bonus",
                        new CanvasGroup(),
                        view._itemBoxAnimator = ItemUnlockScene.Entrance(Clips.SlideIn(new(0, -50))),
                        Pill(view.IMG_Ability = Icon(null, 64), view.TMP_Ability = ButtonText().Tinted(Theme.Good))
                            .On(Align.Bottom, 0, 380)
                    ),
                    view.BTN_Get = GetButton(view).On(Align.Bottom, 0, 235).Pulsing(),
                    view.BTN_NoThanks = Button
                        .Quiet(view.TMP_NoThanksCaption = Text())
                        .On(Align.Bottom, 0, 120)
                        .Called("NoThanks"),
                ];
            }
        );

    /// <summary>
    /// The side is a sign that mirrors the light: -1 puts it 330 left of the middle, 1 puts it 330
    /// right.
    /// </summary>
    private static Image Spotlight(int side) =>
        Glow(620, Theme.Jewel.WithAlpha(0.25f)).On(Align.Top, side * 330, -60).Pulsing(0.08f, 3);

    /// <summary>
    /// The tag reads as a count out of a maximum, such as 1/3, in three separate texts. Only the
    /// numbers have fields; the slash stays as it is.
    /// </summary>
    private static Button GetButton(RecommendItemView view) =>
        Button
            .Advert(view.TMP_GetCaption = ButtonText(), view.IMG_ItemIcon = Icon(null, 76))
            .Sized(400, 112)
            .Wearing(
                Tag(view.TMP_CurCount = Text())
                    .Containing(Text("/"), view.TMP_maxCount = Text())
                    .Set(tag => tag.Require<StackLayout>().Spacing = 4)
                    .On(Align.TopRight, -30, -2)
            )
            .Called("Get");
}
