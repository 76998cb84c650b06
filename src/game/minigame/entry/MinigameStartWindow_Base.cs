/*
 * Holds the widgets that MinigameStartWindow fills, swaps and compares with the tapped button;
 * they start as null despite their types, so they must be assigned before the window opens.
 */
using Orvane.UIv2;

namespace Duskmere.Minigame;

public abstract class MinigameStartWindow_Base : UIBase
{
    internal Button BTN_Back = null!;

    /// <summary>The start button.</summary>
    internal Button BTN_Bottom = null!;
    internal Entity GO_Content_AD = null!;
    internal Entity GO_Content_Stamina = null!;
    internal Image IMG_BottomBtn = null!;
    internal Label TMP_Stage = null!;
    internal Label TMP_BottomBtn_PlayCount = null!;
    internal Label TMP_BottomBtn_Start = null!;
    internal Label TMP_Reward = null!;
    internal Label TMP_Title = null!;
    internal Label TMP_BottomBtn_Cost = null!;
}
