/*
 * Holds the label that ToastMessageView writes its message into.
 */
using Orvane.UIv2;

namespace Duskmere.Common;

public abstract class ToastMessageView_Base : UIBase
{
    internal Label TMP_Message = null!;
}
