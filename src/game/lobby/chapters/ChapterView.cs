/*
 * Draws one chapter row as locked, current or cleared. Init compares the row's chapter with the
 * player's, switches the matching parts on, and leaves the progress bar and reward bubble to
 * InitWithCurrent. It expects a fresh clone, since it does not restore the frame or the alpha that
 * an earlier state changed.
 */
using Duskmere.Assassin.Level;
using Orvane.Statics;

namespace Duskmere.Lobby;

/// <summary>One chapter's row on the map.</summary>
public sealed class ChapterView : ChapterView_Base
{
    internal const float PROGRESS_MAX_WIDTH = 368;
    /// <summary>
    /// Keeps a small progress from shrinking the bar too far.
    /// </summary>
    private const float PROGRESS_MIN_WIDTH = 60;

    internal CanvasGroup _group = null!;
    internal Sprite _currentFrame = null!;
    internal Color _textColor_Current;
    internal Color _textColor_Normal;
    internal float _group_alpha_locked;

    /// <summary>
    /// Stays false on locked and cleared rows, so their clicks open no bubble.
    /// </summary>
    private bool _hasReward;

    public enum StateType
    {
        None = 0,
        Lock = 1,
        Current = 2,
        Cleared = 3,
    }

    public StateType State { get; private set; }

    public void Init(IChapterInfo viewChapterInfo, int currentChapter, int chapterStartLevel, int currentLevel)
    {
        var chapter = viewChapterInfo.Chapter;
        // For a player in chapter 3, row 2 is Cleared, row 3 Current and row 4 Lock.
        State =
            currentChapter < chapter ? StateType.Lock
            : currentChapter == chapter ? StateType.Current
            : StateType.Cleared;
        IMG_Thumbnail.Sprite = viewChapterInfo.Thumbnail is { } picture ? ImageResourceUtil.GetSprite(picture) : null;
        TMP_Title.Text = viewChapterInfo.TitleKey is { Length: > 0 } title ? title.Locale() : "";
        // D3 pads with zeros: chapter 7 reads 007.
        TMP_Tag.Text = LocaleKey.CHAPTERMAP_TITLE_TAG.Locale($"{chapter:D3}");
        TMP_Tag.Color = State == StateType.Current ? _textColor_Current : _textColor_Normal;
        GO_Locked.Active = State == StateType.Lock;
        GO_Progress.Active = State == StateType.Current;
        GO_Complete.Active = State == StateType.Cleared;
        GO_Bubble_Reward.Active = false;
        if (State == StateType.Lock)
            _group.Alpha = _group_alpha_locked;
        else if (State == StateType.Current)
            InitWithCurrent(viewChapterInfo, cleared: currentLevel - chapterStartLevel);
    }

    public override void OnButtonEvent(Button button)
    {
        if (_hasReward)
            GO_Bubble_Reward.Active = !GO_Bubble_Reward.Active;
    }

    private void InitWithCurrent(IChapterInfo chapter, int cleared)
    {
        // Repeat levels count as the last chapter's, but do not lengthen it.
        cleared = Math.Min(cleared, chapter.LevelCount);
        IMG_Frame.Sprite = _currentFrame;
        // With nothing cleared the bar is hidden, as the minimum width would otherwise show
        // progress.
        RTF_Progress.Entity.Active = cleared > 0;
        var progress = Maths.InverseLerp(0, chapter.LevelCount, cleared);
        // 3 of 10 levels give 368 * 0.3 = 110.4; 1 of 10 gives 36.8 and is raised to 60.
        RTF_Progress.Width = MathF.Max(PROGRESS_MAX_WIDTH * progress, PROGRESS_MIN_WIDTH);
        TMP_Progress.Text = $"{cleared}/{chapter.LevelCount}";
        TMP_Bubble_ChapterReward.Text = LocaleKey.CHAPTERMAP_REWARD_TITLE.Locale();
        _hasReward = CLS_ChapterReward.Show(chapter, LocaleKey.CHAPTERMAP_REWARD_MAX_STAMINA);
        if (!_hasReward)
            Log.Warning($"[ChapterView - InitWithCurrent] Chapter {chapter.Chapter} Reward is nothing !");
    }
}
