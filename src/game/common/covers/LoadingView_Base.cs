/*
 * Holds the covers and icon box that LoadingView shows and turns.
 */
using Orvane.UIv2;

namespace Duskmere.Common;

public abstract class LoadingView_Base : UIBase
{
    internal CanvasGroup CVG_FullOfScreen = null!;
    internal CanvasGroup CVG_PartOfScreen = null!;
    internal LayoutBox RTF_LoadingIcon = null!;
}
