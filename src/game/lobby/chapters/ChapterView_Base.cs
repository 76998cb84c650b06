/*
 * Holds the widget references of a chapter row, apart from the logic that ChapterView adds.
 */
using Orvane.UIv2;

namespace Duskmere.Lobby;

public abstract class ChapterView_Base : UIBase
{
    /// <summary>
    /// Created here rather than left null, but its own widgets still have to be assigned before
    /// Show is called.
    /// </summary>
    internal ChapterReward CLS_ChapterReward = new();
    internal Button BTN_JewelBox = null!;
    internal Entity GO_Complete = null!;
    internal Entity GO_Locked = null!;
    internal Entity GO_Progress = null!;
    internal Entity GO_Bubble_Reward = null!;
    internal Image IMG_Frame = null!;
    internal Image IMG_Thumbnail = null!;
    internal LayoutBox RTF_Progress = null!;
    internal Label TMP_Tag = null!;
    internal Label TMP_Title = null!;
    internal Label TMP_Bubble_ChapterReward = null!;
    internal Label TMP_Progress = null!;
}
