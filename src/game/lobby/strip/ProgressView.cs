/*
 * Fills a strip of ten slots with the block of levels around the player's stage. Init sets each
 * slot's state and passes the levels from the current one onwards to Mark, which picks at most one
 * kind of marker. Bubbles are spaced out from left to right, so the slots must be handled in
 * order.
 */
using Duskmere.Assassin.Level;
using Orvane.Core;
using Orvane.UIv2;

namespace Duskmere.Lobby;

public enum NewGameMode
{
    None = 0,
    Minigame = 1,
}

/// <summary>The block of ten levels that the player is in, with the special ones ahead marked.</summary>
public sealed class ProgressView : UIBase
{
    internal const int SlotCount = 10;

    // How many slots a bubble keeps from the one before it.
    private const int NORMAL_BUBBLE_GAP = 2;
    private const int NEWCHAPTER_BUBBLE_GAP = 3;

    internal List<ProgressInfoView> _infoViewList = [];
    internal Sprite bossImg_King = null!;
    internal Sprite bossImg_Torvel = null!;
    internal Sprite bossImg_Kaboro = null!;

    public static NewGameMode CheckGameModeOpen(int stage) =>
        stage == OnBoardingManager.MinigameOpenLevel ? NewGameMode.Minigame : NewGameMode.None;

    public void Init()
    {
        // Integer division finds the block: stage 20 gives 19 / 10 * 10 + 1 = 11, and stage 21
        // gives 21.
        var first = (User.Stage - 1) / SlotCount * SlotCount + 1;
        // Starts far enough left that the first slot has a gap of 10 and may show a bubble.
        var lastBubble = -SlotCount;
        foreach (var (i, slot) in _infoViewList.Index())
        {
            slot.Init(User.Stage, first + i);
            if (first + i >= User.Stage)
                Mark(slot, first + i, gap: i - lastBubble);
            // Only a visible bubble moves the mark. After one in slot 2, a chapter end in slot 4
            // has gap 2 and gets its marker without a bubble.
            if (slot.HasBubble)
                lastBubble = i;
        }
    }

    private void Mark(ProgressInfoView slot, int level, int gap)
    {
        var settings = GameSettings.Instance;
        // Asking for a level beyond the catalogue would draw a repeat level.
        var info = settings.IsFreeLevel(level) ? null : settings.GetLevelInfo(level);
        var boss = info?.MainEnemyType switch
        {
            MainEnemyType.Z_King => bossImg_King,
            MainEnemyType.Z_Torvel => bossImg_Torvel,
            MainEnemyType.Z_Kaboro => bossImg_Kaboro,
            _ => null,
        };
        // The order is the priority when a level is special in several ways. A free level has no
        // info, so only the first two cases can apply to it.
        if (CheckGameModeOpen(level) is not NewGameMode.None and var mode)
            slot.ShowNewGameMode(gap >= NORMAL_BUBBLE_GAP, mode);
        else if (settings.IsChapterEndLevel(level))
            slot.ShowNewChapter(gap >= NEWCHAPTER_BUBBLE_GAP, settings.GetChapterInfo(info?.Chapter ?? 0), boss);
        else if (info?.LevelType == LevelType.Hard)
            slot.ShowHardLevel(gap >= NORMAL_BUBBLE_GAP, boss);
        else if (info?.LevelType == LevelType.Gem)
            slot.ShowBonusLevel(gap >= NORMAL_BUBBLE_GAP);
    }
}
