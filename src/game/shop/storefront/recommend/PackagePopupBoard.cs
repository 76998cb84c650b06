/*
 * Gives a recommendation board its buttons, frame, title and price, and leaves the picture and the
 * lines to the derived class. PopupRecommendProduct chooses a board and drives it through
 * IRecommendPopupUI.
 */
using Orvane.UIv2;

namespace Duskmere.Shop;

/// <summary>What the short and the long board have in common.</summary>
public abstract class PackagePopupBoard : UIBase, IRecommendPopupUI
{
    internal Button BTN_X = null!;
    internal Button BTN_Purchase = null!;
    internal Image IMG_Frame = null!;
    internal Image IMG_Gradation = null!;
    internal Label TMP_Title = null!;
    internal Label TMP_Price = null!;

    /// <summary>
    /// Handlers are added, not replaced, so bind a board once.
    /// </summary>
    public void BindButtonAction(Action close, Action purchase)
    {
        BTN_X.Clicked += close;
        BTN_Purchase.Clicked += purchase;
    }

    public void SetFrameAndColor(Sprite frame, Color gradient) =>
        (IMG_Frame.Sprite, IMG_Gradation.Color) = (frame, gradient);

    public void SetContents(Sprite? thumbnail, IReadOnlyList<IObtainItemDef> lines, string price, string title)
    {
        // Price and title change only if the derived board accepted the contents.
        if (TryShowContents(thumbnail, lines))
            (TMP_Price.Text, TMP_Title.Text) = (price, title);
    }

    protected abstract bool TryShowContents(Sprite? thumbnail, IReadOnlyList<IObtainItemDef> lines);
}
