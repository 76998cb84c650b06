/*
 * Holds the widget references that PopupChapterMap fills and reacts to.
 */
using Orvane.UIv2;

namespace Duskmere.Lobby;

public abstract class PopupChapterMap_Base : UIBase
{
    internal Button BTN_Close = null!;
    internal Label TMP_Close = null!;
    internal Entity TF_Content = null!;
}
