/*
 * Holds the two labels that TopView fills in Init.
 */
using Orvane.UIv2;

namespace Duskmere.SpecialTalent.UI;

public abstract class TopView_Base : UIBase
{
    internal Label TMP_talent = null!;
    internal Label TMP_Talentscan = null!;
}
