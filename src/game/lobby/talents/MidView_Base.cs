/*
 * Holds the box that MidView scales and fills with tiles.
 */
using Orvane.UIv2;

namespace Duskmere.SpecialTalent.UI;

public abstract class MidView_Base : UIBase
{
    internal LayoutBox RTF_ContentsBox = null!;
}
