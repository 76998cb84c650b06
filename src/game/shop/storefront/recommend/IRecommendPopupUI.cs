namespace Duskmere.Shop;

/// <summary>A board on which a recommended product is offered.</summary>
public interface IRecommendPopupUI
{
    void BindButtonAction(Action close, Action purchase);

    void SetFrameAndColor(Sprite frame, Color gradient);

    /// <summary>Leaves the board as it is when the product does not suit it.</summary>
    void SetContents(Sprite? thumbnail, IReadOnlyList<IObtainItemDef> lines, string price, string title);
}
