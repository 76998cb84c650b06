/*
 * Holds the widget references of the key screen's bottom bar, which start as null despite their
 * types and must be filled before use; each Keys entry groups the entities of one key.
 */
using Orvane.UIv2;

namespace Duskmere.KeyRewardScene.UI;

public abstract class BottomView_Base : UIBase
{
    internal List<Keys> LIST_CLS_Keys = [];
    internal Button BTN_AD_GetKeys = null!;
    internal Button BTN_Collect = null!;
    internal Button BTN_NoThanks = null!;
    internal Label TMP_GET = null!;
    internal Label TMP_GETAll = null!;
    internal Label TMP_NoThanks = null!;

    public sealed class Keys
    {
        internal Entity GO_Self = null!;
        internal Entity GO_Key_Active = null!;
        internal Entity GO_Key_InActive = null!;
    }
}
