/*
 * Puts the pack's picture on the board and clones the popup's item view once per extra line.
 */
namespace Duskmere.Shop;

/// <summary>A pack's picture above a row of its extras.</summary>
public sealed class LongPackagePopupBoard : LongPackagePopupBoard_Base
{
    protected override bool TryShowContents(Sprite? thumbnail, IReadOnlyList<IObtainItemDef> lines)
    {
        // Checked before anything changes, so a refused product leaves the board untouched.
        if (thumbnail is null || lines.Count == 0)
            return false;

        IMG_Thumbnail.Sprite = thumbnail;
        foreach (var line in lines)
            PopupRecommendProduct.ItemView?.Clone(TF_Horizontal).Refresh(line);
        return true;
    }
}
