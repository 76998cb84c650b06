using Orvane.UIv2;

namespace Duskmere.SpecialTalent.UI;

public abstract class SpecialTalentView_Base : UIBase
{
    /// <summary>One for each column of tiles, from the left.</summary>
    internal List<Popup> LIST_CLS_Popup = [];

    public sealed class Popup
    {
        internal Entity GO_Self = null!;
        internal LayoutBox RTF_Self = null!;
        internal Label TMP_SelectedItemTitle = null!;
        internal Label TMP_SelectedItemDesc = null!;
    }
}
