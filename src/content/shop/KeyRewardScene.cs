/*
 * Builds the screen on which keys open chests: the best prize on top, a grid of chests in the
 * middle and the keys with their buttons at the bottom. Register hands over a factory that calls
 * Build, which puts the parts together. The builders fill their view's fields while they lay out
 * the entities, so a layout expression is also the wiring. Many labels and some icons start empty.
 */
using Duskmere.Common.SceneControl;
using Duskmere.KeyRewardScene.UI;
using static Duskmere.Content.ShopKit;
using static Duskmere.Content.UiKit;

namespace Duskmere.Content;

internal sealed class KeyRewardScene : IContentPack
{
    private const int Side = 3;
    /// <summary>
    /// Three cells and two gaps of 14 make 580, which leaves 40 on either side inside the 660
    /// frame. A larger cell or another column needs a larger frame.
    /// </summary>
    private const float CellSize = 184;

    public void Register() => Scenes.Register(nameof(ESceneType.KeyReward), () => [Build().Entity]);

    /// <summary>
    /// The parts are built from top to bottom, and Keys takes the MidView that the line before it
    /// has just stored, so Chests must stay ahead of it.
    /// </summary>
    private static KeyRewardView Build() =>
        View<KeyRewardView>(
            SortOrders.RewardPopup - 10,
            view =>
                [
                    TabBackdrop(Tone.Violet).Containing(EdgeShade(Align.Bottom, 340)),
                    view._midView = Chests(),
                    view._bottomView = Keys(view._midView),
                    TopBar(view._staminaHUD = StaminaCounter(), view._coinHud = CoinCounter()),
                    Hint(KeyRewardView.SHOW_TRIGGER, out view._infoText, out view._infoAnimator).On(Align.Top, 0, -450),
                    Clips.FadeIn().Autoplay(),
                    new CanvasGroup(),
                ]
        );

    /// <summary>
    /// The cells are not stored one by one. The view gets the grid that holds them, as
    /// RTF_ContentsBox.
    /// </summary>
    private static MidView Chests() =>
        Wired<MidView>(view =>
            Layer(
                nameof(Chests),
                BestPrize(view).On(Align.Top, 0, -300),
                Ribbon(view.TMP_TITLE = Text("", Theme.TextHeading), width: 440).On(Align.Top, 0, -156),
                Picture(Skins.Frame, 660, 660)
                    .On(Align.Center, 0, -95)
                    .Containing(
                        Grid(Side, new(CellSize), 14, Enumerable.Range(0, Side * Side).Select(Chest))
                            .On(Align.Center, 0, 4)
                            .Out(out view.RTF_ContentsBox)
                    )
            )
        );

    /// <summary>
    /// Coins, stamina and costume share one spot and none is hidden here, so showing one means
    /// switching the other two off. The costume icon has no sprite yet.
    /// </summary>
    private static Entity BestPrize(MidView view) =>
        Box(
            nameof(BestPrize),
            300,
            200,
            Rays(440),
            view.GO_Coin = Row(view.IMG_Coin = Icon(Icons.CoinsHigh, 150), view.TMP__Coin = Text("", Theme.TextHuge)),
            view.GO_Stamina = Row(
                view.IMG__Stamina = Icon(Icons.StaminaHigh, 150),
                view.TMP__Stamina = Text("", Theme.TextHuge)
            ),
            view.GO_Costume = Layer(
                "Costume",
                view.IMG__Costume = Icon(null, 200).Bobbing(5),
                view.BTN_Info = InfoButton(60).On(Align.Right, -10, -44)
            )
        );

    /// <summary>
    /// A closed and an open face lie on the same square, and the closed one shows first. The sway
    /// setting grows with the index, from 1.5 for the first chest to 2.22 for the ninth, so that
    /// they do not rock in step.
    /// </summary>
    private static ContentItemView Chest(int index) =>
        Wired<ContentItemView>(cell =>
        {
            cell.GO_Locked = Card(
                Tone.Blue,
                CellSize,
                CellSize,
                Glow(CellSize, Color.White.WithAlpha(0.4f)),
                cell.IMG_Locked = Icon(Icons.Chest, 132).On(Align.Center, 0, 4).Swaying(3, 1.5f + index * 0.09f)
            );
            // The low, normal and high prize icons overlap, as one chest shows one prize. The
            // particle window is twice the cell's size, so sparks can fly past its edge.
            cell.GO_UnLocked = Well(
                    CellSize,
                    CellSize,
                    Glow(CellSize, Theme.Gold.WithAlpha(0.6f)),
                    cell.IMG_UnLocked_Low = Icon(Icons.CoinsLow, 112).On(Align.Center, 0, 18),
                    cell.IMG_UnLocked_Normal = Icon(Icons.Stamina, 104).On(Align.Center, 0, 18),
                    cell.IMG_UnLocked_High = Icon(null, 168).Containing(Highlight()),
                    cell.TMP_CoinValue = Text("", Theme.TextHeading).At(Align.Bottom, 0, 10),
                    ParticleWindow(CellSize * 2, Particles.Effect("Shine", Particles.Sparks(Palette.Gold)))
                )
                .PoppingIn()
                .Hidden();
            // The white tint lets a disabled chest keep its full colours. Names count from 1, so
            // index 0 is "Chest 1".
            return cell.BTN_Self = Button
                .Of(Box("Face", CellSize, CellSize, cell.GO_Locked, cell.GO_UnLocked))
                .Set(button => button.DisabledTint = Color.White)
                .Called($"Chest {index + 1}");
        });

    private static BottomView Keys(MidView chests) =>
        Wired<BottomView>(view =>
        {
            view._midView = chests;
            // Filled before the advert button is built, because that button's "+3" is read from
            // the list's count.
            view.LIST_CLS_Keys = [KeySlot(), KeySlot(), KeySlot()];
            // The row of keys and the collect button both sit in the middle, with the advert and
            // the refusal just above and below it. They overlap, so they are not meant to be seen
            // all at once.
            return Box(
                    nameof(Keys),
                    0,
                    0,
                    Row(view.LIST_CLS_Keys.Select(slot => slot.GO_Self)),
                    view.BTN_AD_GetKeys = Button
                        .Advert(
                            view.TMP_GET = ButtonText(),
                            Icon(Icons.Key),
                            ButtonText($"+{view.LIST_CLS_Keys.Count}")
                        )
                        .Wide(400)
                        .On(Align.Center, 0, 36)
                        .PoppingIn(),
                    view.BTN_NoThanks = Button
                        .Quiet(view.TMP_NoThanks = Text())
                        .On(Align.Center, 0, -56)
                        .Called("NoThanks"),
                    view.BTN_Collect = Button.Primary(view.TMP_GETAll = ButtonText()).Wide(360).PoppingIn()
                )
                .Across(Align.Bottom, 220);
        });

    /// <summary>
    /// The dark key lies under the bright one, so switching off the bright picture leaves an
    /// empty-looking slot.
    /// </summary>
    private static BottomView_Base.Keys KeySlot()
    {
        var slot = new BottomView_Base.Keys
        {
            GO_Key_Active = Layer("Held", Glow(170), Icon(Icons.Key, 116).Bobbing(4)),
            GO_Key_InActive = Icon(Icons.Key, 104).Tinted(Color.Black.WithAlpha(0.5f)).Entity,
        };
        // Goes into the slot's own box and not into one picture, so the refill punch takes the
        // whole slot along.
        var refill = OnTrigger(BottomView.RefillTrigger, Clips.Punch(scale: 1.5f, seconds: 0.3f));
        slot.GO_Self = Box("Key", 130, 130, slot.GO_Key_InActive, slot.GO_Key_Active, refill);
        return slot;
    }
}
