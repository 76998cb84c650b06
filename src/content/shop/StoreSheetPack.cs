/*
 * Builds the sheet that asks the player to confirm a purchase, with product, price, notice and a
 * cancel and a buy button, and registers its factory. The dialog gets no close button, so these
 * two buttons are the only ones it has.
 */
using Duskmere.Shop;
using static Duskmere.Content.UiKit;

namespace Duskmere.Content;

internal sealed class StoreSheetPack : IContentPack
{
    /// <summary>
    /// The key comes from StoreSheet itself, not from a type name as for the other popups, so the
    /// path is defined in one place.
    /// </summary>
    public void Register() => Resources.Register(StoreSheet.TemplatePath, Sheet);

    // Above the cover that the shop raises while it waits for the store.
    private static StoreSheet Sheet() =>
        Popup<StoreSheet>(
            view =>
                [
                    Dialog(
                        "STORE_SHEET_TITLE",
                        close: null,
                        Well(
                            Theme.DialogContentWidth,
                            170,
                            Column(
                                view.TMP_Product = Text(size: Theme.TextHeading).UpTo(Theme.DialogContentWidth - 40),
                                view.TMP_Price = Text(size: Theme.TextButton).Tinted(Theme.Good)
                            )
                        ),
                        Caption("STORE_SHEET_NOTICE", Theme.TextSmall).Plain(Theme.Muted).Wrapped(),
                        Row(
                            view.BTN_Cancel = Button.Secondary("STORE_SHEET_CANCEL").Wide(250),
                            view.BTN_Buy = Button.Primary("STORE_SHEET_BUY").Wide(250)
                        )
                    ),
                ],
            SortOrders.Cover + 10
        );
}
