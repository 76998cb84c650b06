/*
 * Holds the scene references that ProgressInfoView switches on and off. The split between Face and
 * MarkableFace decides which states can carry a marker.
 */
using Orvane.UIv2;

namespace Duskmere.Lobby;

public abstract class ProgressInfoView_Base : UIBase
{
    /// <summary>
    /// These objects exist from construction, but the references inside them are null until
    /// assigned.
    /// </summary>
    internal Locked CLS_Locked = new();
    internal Cleared CLS_Cleared = new();
    internal Current CLS_Current = new();
    internal ChapterReward CLS_ChapterReward = new();
    internal Entity GO_Bubble_Bonus = null!;
    internal Entity GO_Bubble_NewChapter = null!;
    internal Entity GO_Bubble_Hard = null!;
    internal Entity GO_Bubble_NewMode = null!;
    internal Label TMP_Bubble_Bonus = null!;
    internal Label TMP_Bubble_NewChapter = null!;
    internal Label TMP_Bubble_Hard = null!;
    internal Label TMP_Bubble_NewMode = null!;

    public abstract class Face
    {
        internal Entity GO_Self = null!;
        internal Label TMP_Level = null!;
    }

    /// <summary>
    /// ProgressInfoView tests for this type before it touches a marker, so a face moved out of it
    /// loses its markers without an error.
    /// </summary>
    public abstract class MarkableFace : Face
    {
        internal Image IMG_bg = null!;
        internal Image IMG_Gem = null!;
        internal Image IMG_Hard = null!;
        internal Image IMG_Minigame = null!;
    }

    public sealed class Locked : MarkableFace;

    public sealed class Current : MarkableFace;

    public sealed class Cleared : Face;
}
