/*
 * Fills one of two prepared layouts, chosen by whether a thumbnail came with the contents, and
 * reports false before touching either when there are too few lines.
 */
namespace Duskmere.Shop;

/// <summary>A pack's picture beside its one extra, or a row of currencies.</summary>
public sealed class ShortPackagePopupBoard : ShortPackagePopupBoard_Base
{
    protected override bool TryShowContents(Sprite? thumbnail, IReadOnlyList<IObtainItemDef> lines)
    {
        var isEpic = thumbnail is not null;
        // A single line will do beside a picture, but not alone in a row.
        if (lines.Count < (isEpic ? 1 : 2))
            return false;

        (CLS_Contents_Epic.GO_Self.Active, CLS_Contents_NoEpic.GO_Self.Active) = (isEpic, !isEpic);
        if (isEpic)
        {
            CLS_Contents_Epic.IMG_Thumbnail.Sprite = thumbnail;
            CLS_Contents_Epic.TF_Horizontal.GetBelow<SimpleItemView>()?.Refresh(lines[0]);
            return true;
        }

        foreach (var (index, line) in lines.Index())
        {
            // Spacers go only between items, so three lines give item, spacer, item, spacer, item.
            if (index > 0)
                PopupRecommendProduct.Spacer?.Clone(CLS_Contents_NoEpic.TF_Horizontal);
            PopupRecommendProduct.ItemView?.Clone(CLS_Contents_NoEpic.TF_Horizontal).Refresh(line);
        }
        return true;
    }
}
