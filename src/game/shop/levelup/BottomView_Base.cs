/*
 * Holds the container under which BottomView.Init places the cloned entries.
 */
using Orvane.UIv2;

namespace Duskmere.LevelUpPKG.UI;

public abstract class BottomView_Base : UIBase
{
    internal LayoutBox RTF_Content = null!;
}
