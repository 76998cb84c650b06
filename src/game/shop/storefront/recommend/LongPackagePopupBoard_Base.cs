/*
 * Adds the picture and the parent of the item row to the references that the boards share.
 */
namespace Duskmere.Shop;

public abstract class LongPackagePopupBoard_Base : PackagePopupBoard
{
    internal Image IMG_Thumbnail = null!;
    internal Entity TF_Horizontal = null!;
}
