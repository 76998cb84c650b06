/*
 * Holds the tile's scene references, which TalentItemView fills and switches; they start as null
 * and must be assigned before Init runs.
 */
using Orvane.UIv2;

namespace Duskmere.SpecialTalent.UI;

public abstract class TalentItemView_Base : UIBase
{
    internal Button BTN_Self = null!;
    internal Entity GO_Locked = null!;
    internal Entity GO_Unlocked = null!;
    internal Entity GO_Random = null!;
    internal Image IMG_Icon = null!;
    internal Image IMG_Random = null!;
    internal Label TMP_ItemTitle = null!;
    internal Label TMP_Level = null!;
    internal Label TMP_LevelValue = null!;
}
