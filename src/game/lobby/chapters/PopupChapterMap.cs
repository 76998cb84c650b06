/*
 * Builds the chapter map and reveals it under a full-screen cover. TryShow keeps one instance;
 * Open adds a row per chapter, each above the last, and starts Reveal, which lays out, freezes and
 * scrolls the list before fading in. Fade is shared by opening and closing and swaps visibility
 * while the screen is covered. Clicks are ignored until Reveal ends and again once Hide begins.
 */
using Duskmere.Assassin.Level;
using Duskmere.Common;
using Orvane.Core;
using Orvane.Statics;

namespace Duskmere.Lobby;

/// <summary>All chapters from the bottom up, scrolled to the player's. It comes and goes behind the cover.</summary>
public sealed class PopupChapterMap : PopupChapterMap_Base
{
    private const float CoverFade = 0.25f;

    private static PopupChapterMap? _instance;

    /// <summary>The part of the list that is seen.</summary>
    internal LayoutBox RTF_Self = null!;
    internal StackLayout _verticalGroup = null!;
    internal FitToContent _contentSizeFillter = null!;
    internal CanvasGroup _group = null!;
    internal ChapterView _original_Chapter_View = null!;
    internal Entity _original_Spacer = null!;

    private readonly List<Entity> _spacers = [];
    private Action? _onShow;
    private Action? _onHide;
    private bool _lockBtn;

    public static bool TryShow(Action? onShow, Action? onHide)
    {
        // A living map is not rebuilt; it only takes over the new callbacks.
        if (_instance.IsAlive())
        {
            (_instance._onShow, _instance._onHide) = (onShow, onHide);
            return true;
        }
        _instance = Resources.Load<PopupChapterMap>(nameof(PopupChapterMap))?.Clone();
        if (_instance is null)
        {
            Log.Warning("[PopupChapterMap - Show] PopupChapterMap Origin is null !");
            onHide?.Invoke();
            return false;
        }
        _instance.Entity.KeepAcrossScenes();
        (_instance._onShow, _instance._onHide) = (onShow, onHide);
        _instance.Open();
        return true;
    }

    public override void OnButtonEvent(Button button)
    {
        if (!_lockBtn)
            Hide(useFX: true);
    }

    public void Hide(bool useFX)
    {
        _lockBtn = true;
        (var onHide, _onHide) = (_onHide, null);
        // Runs as closing starts, before the cover has faded in.
        onHide?.Invoke();
        if (!useFX)
        {
            Entity.Destroy();
            return;
        }
        AudioHelper.PlaySFX(AudioHelper.AudioName.Touch_Button);
        StartRoutine(Fade(isOpen: false, Entity.Destroy));
    }

    private void Open()
    {
        TMP_Close.Text = LocaleKey.CHAPTERMAP_CLOSE.Locale();
        var (settings, current, startLevel) = (GameSettings.Instance, UserData.AssassinLevel.Chapter, 1);
        // Stays null when no row matches the player's chapter; the list is then not scrolled.
        ChapterView? destination = null;
        for (var chapter = 1; chapter <= settings.TotalChapterCount; chapter++)
        {
            if (settings.GetChapterInfo(chapter) is not { } info)
            {
                Log.Warning($"[PopupChapterMap.Open] 챕터 정보를 가져오지 못했습니다. 챕터: {chapter}");
                continue;
            }
            var row = AddRowOnTop();
            row.Init(info, current, startLevel, User.Stage);
            // Gives each row its first level: chapters of 10 and 15 levels start at 1 and 11, and
            // the next at 26.
            startLevel += info.LevelCount;
            if (chapter == current)
                destination = row;
        }
        StartRoutine(Reveal(destination));
    }

    private ChapterView AddRowOnTop()
    {
        // The first row gets no spacer, so spacers stand only between rows.
        if (TF_Content.Children.Count > 0)
        {
            _spacers.Add(_original_Spacer.Clone(TF_Content));
            _spacers[^1].SiblingIndex = 0;
        }
        var row = _original_Chapter_View.Clone(TF_Content);
        // Index 0 is the top of the stack, which puts later chapters above earlier ones.
        row.Entity.SiblingIndex = 0;
        return row;
    }

    private IEnumerable<Wait> Reveal(ChapterView? destination)
    {
        (_lockBtn, _group.Alpha) = (true, 0);
        yield return Wait.Frame;

        // With the layout frozen, the order of the children only decides what is drawn over what.
        TF_Content.Box.RebuildLayout();
        // Must follow the rebuild, which sets the positions, and precede the reordering, or the
        // layout would gather all spacers at the top.
        _contentSizeFillter.Enabled = _verticalGroup.Enabled = false;
        _spacers.ForEach(spacer => spacer.SiblingIndex = 0);
        if (destination is not null)
            CentreOn(destination.Entity.Box);
        // The callback is read when the fade ends, so one replaced by TryShow in the meantime is
        // the one called.
        yield return Wait.For(Fade(isOpen: true, () => _onShow?.Invoke()));
        _lockBtn = false;
    }

    private void CentreOn(LayoutBox row)
    {
        var (view, content) = (RTF_Self.Height, TF_Content.Box.Height);
        // Rows are measured from the top and the scroll from the bottom. With content 2000, view
        // 800 and a row at -500, it is 2000 - 500 - 400 = 1100.
        var scrolled = content - MathF.Abs(row.AnchoredPosition.Y) - view / 2;
        // In that example the limit is 1200, so the ends never scroll past the view. The inner Max
        // matters when the content is shorter than the view: Math.Clamp throws if its maximum is
        // below its minimum.
        TF_Content.Box.AnchoredPosition = new(0, -Math.Clamp(scrolled, 0, MathF.Max(0, content - view)));
    }

    private IEnumerable<Wait> Fade(bool isOpen, Action callback)
    {
        // 1 means the screen is covered, 2 that it is clear again; visibility changes between the
        // two.
        var fadesDone = 0;
        Loading.ShowFullOfScreen(CoverFade, () => fadesDone++);
        yield return Wait.Until(() => fadesDone == 1);
        _group.Alpha = isOpen ? 1 : 0;
        Loading.HideFullOfScreen(CoverFade, () => fadesDone++);
        yield return Wait.Until(() => fadesDone == 2);
        callback();
    }
}
