/*
 * Holds the references to the two layouts that ShortPackagePopupBoard switches between; the null!
 * fields must be assigned before its TryShowContents reads them.
 */
namespace Duskmere.Shop;

public abstract class ShortPackagePopupBoard_Base : PackagePopupBoard
{
    internal Contents_NoEpic CLS_Contents_NoEpic = new();
    internal Contents_Epic CLS_Contents_Epic = new();

    public sealed class Contents_NoEpic
    {
        internal Entity GO_Self = null!;
        internal Entity TF_Horizontal = null!;
    }

    public sealed class Contents_Epic
    {
        internal Entity GO_Self = null!;
        internal Image IMG_Thumbnail = null!;
        internal Entity TF_Horizontal = null!;
    }
}
