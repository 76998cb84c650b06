/*
 * Holds the picture and text references that a derived row fills in.
 */
using Orvane.UIv2;

namespace Duskmere.Shop;

public abstract class InfoView_Base : UIBase
{
    internal Image IMG_Thumbnail = null!;
    internal Label TMP_Desc = null!;
}
