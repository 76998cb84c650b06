/*
 * Draws one level slot as one of three faces (locked, current or cleared) and lays a special
 * marker, a bubble or both over it. Init must come first: it sets the state that Shown reads,
 * turns the bubbles and markers off and sets the base width. One of the Show methods may follow,
 * and swaps the number for a marker through Mark, widens the slot through ShowBoss and sets a
 * bubble through Say.
 */
using Duskmere.Assassin.Level;
using Orvane.Statics;

namespace Duskmere.Lobby;

/// <summary>One level of the <see cref="ProgressView"/>. A cleared one takes no marker.</summary>
public sealed class ProgressInfoView : ProgressInfoView_Base
{
    internal float _widthMin = 43;
    internal float _widthMid = 55;
    internal float _widthMax = 62;
    internal LayoutBox RTF_Self = null!;

    private StateType _currentState;

    public enum StateType
    {
        None = 0,
        Lock = 1,
        Current = 2,
        Cleared = 3,
    }

    /// <summary>
    /// Read after the Show call: the strip measures the distance to its next bubble from the slots
    /// that answer true.
    /// </summary>
    public bool HasBubble => Bubbles.Any(bubble => bubble.Active);

    private Entity[] Bubbles => [GO_Bubble_Bonus, GO_Bubble_NewChapter, GO_Bubble_Hard, GO_Bubble_NewMode];

    /// <summary>
    /// The last arm also covers None, so a slot that has not been through Init counts as cleared.
    /// </summary>
    private Face Shown =>
        _currentState switch
        {
            StateType.Lock => CLS_Locked,
            StateType.Current => CLS_Current,
            _ => CLS_Cleared,
        };

    public void Init(int currentLevel, int viewLevel)
    {
        // With currentLevel 14, level 15 is Lock, 14 is Current and 13 is Cleared.
        _currentState =
            viewLevel > currentLevel ? StateType.Lock
            : viewLevel == currentLevel ? StateType.Current
            : StateType.Cleared;
        // Only the chosen face's root matches, so this one pass also hides the bubbles.
        foreach (var part in (Entity[])[CLS_Locked.GO_Self, CLS_Current.GO_Self, CLS_Cleared.GO_Self, .. Bubbles])
            part.Active = part == Shown.GO_Self;
        Shown.TMP_Level.Text = $"{viewLevel}";
        RTF_Self.Width = _currentState == StateType.Current ? _widthMid : _widthMin;
        if (Shown is MarkableFace face)
            face.IMG_Gem.Entity.Active = face.IMG_Hard.Entity.Active = face.IMG_Minigame.Entity.Active = false;
    }

    public void ShowNewChapter(bool activeBubble, IChapterInfo? chapter, Sprite? bossImg)
    {
        // Mark runs even without a boss picture: the marker still replaces the number, but
        // background and width stay as they were.
        if (Mark(face => face.IMG_Hard) is { } marked && bossImg is not null)
            ShowBoss(marked, bossImg);
        Say(activeBubble, GO_Bubble_NewChapter, TMP_Bubble_NewChapter, LocaleKey.LOBBY_PROGRESS_NEW_CHAPTER);
        CLS_ChapterReward.Show(chapter, LocaleKey.LOBBY_PROGRESS_CHAPTER_REWARD_MAX_STAMINA);
    }

    public void ShowHardLevel(bool activeBubble, Sprite? bossImg)
    {
        if (Mark(face => face.IMG_Hard) is { } marked)
            ShowBoss(marked, bossImg);
        Say(activeBubble, GO_Bubble_Hard, TMP_Bubble_Hard, LocaleKey.LOBBY_PROGRESS_HARD_LEVEL);
    }

    public void ShowBonusLevel(bool activeBubble)
    {
        Mark(face => face.IMG_Gem);
        Say(activeBubble, GO_Bubble_Bonus, TMP_Bubble_Bonus, LocaleKey.LOBBY_PROGRESS_BONUS_LEVEL);
    }

    public void ShowNewGameMode(bool activeBubble, NewGameMode gameMode)
    {
        if (gameMode == NewGameMode.Minigame)
            Mark(face => face.IMG_Minigame);
        Say(activeBubble, GO_Bubble_NewMode, TMP_Bubble_NewMode, LocaleKey.LOBBY_PROGRESS_NEW_MODE);
    }

    /// <summary>
    /// The text is set even when the bubble stays hidden.
    /// </summary>
    private static void Say(bool shown, Entity bubble, Label text, string key) =>
        (bubble.Active, text.Text) = (shown, key.Locale());

    /// <summary>Puts a picture in the place of the level's number.</summary>
    private MarkableFace? Mark(Func<MarkableFace, Image> marker)
    {
        // A cleared face has no marker images, so callers get null and skip the boss.
        if (Shown is not MarkableFace face)
            return null;
        (face.TMP_Level.Entity.Active, marker(face).Entity.Active) = (false, true);
        return face;
    }

    /// <summary>Without a boss the marker keeps its own picture: an image without one is a blank square.</summary>
    private void ShowBoss(MarkableFace face, Sprite? bossImg)
    {
        face.IMG_Hard.Sprite = bossImg ?? face.IMG_Hard.Sprite;
        face.IMG_bg.Entity.Active = false;
        // One step above the width from Init: 55 to 62 for the current level, 43 to 55 for a
        // locked one.
        RTF_Self.Width = _currentState == StateType.Current ? _widthMax : _widthMid;
    }
}
