/*
 * Shows a chapter's reward and counts it down as the panel fades. Init comes first, since it loads
 * the word that SetValue may append to the amount. SetValue and PlayCollect both draw through
 * ShowLeft, which ties the amount and the panel's alpha to one share.
 */
using Duskmere.Assassin.PlayerInfo;
using Duskmere.Common;
using Duskmere.Lobby;
using Orvane.Statics;

namespace Duskmere.Assassin.UI;

/// <summary>A finished chapter's reward, with the button that collects it.</summary>
public sealed class PanelCompleteChapter : BehaviourBase
{
    internal CanvasGroup _group = null!;
    internal Label _chapter = null!;
    internal Label _complete = null!;
    internal Label _rewardText = null!;
    internal Label _get = null!;
    internal Button _btnCollect = null!;
    internal PlayerStatue _statue = null!;

    private string _keyward_Full = "";
    private int _reward;
    private bool _restoreStamina;
    private Routine? _coroutineCollect;

    public void Init(EventBinder<UIManager.EventType> binder)
    {
        _statue.Init();
        _keyward_Full = LocaleKey.ASSASSIN_COMPLETE_CHAPTER_FULL.Locale();
        _complete.Text = LocaleKey.ASSASSIN_COMPLETE_CHAPTER_TITLE.Locale();
        _get.Text = LocaleKey.ASSASSIN_COMPLETE_CHAPTER_REWARD.Locale();
        // Adds a handler on each call, so a second Init would announce every click twice.
        _btnCollect.Clicked += () => binder.DoEvent(UIManager.EventType.Touch_Collect_Chapter);
    }

    public void SetValue(int chapter, int reward, bool restoreStamina)
    {
        _chapter.Text = LocaleKey.ASSASSIN_COMPLETE_CHAPTER.Locale(chapter);
        (_reward, _restoreStamina) = (reward, restoreStamina);
        // A full share also brings back the alpha that an earlier collection faded to nothing.
        ShowLeft(1);
    }

    public void SetSpreadPoint(CoinHud coinHUD, StaminaHUD staminaHUD)
    {
        coinHUD.SetSpreadCenter_WorldPosition_WithoutZ(_rewardText.Entity.Position);
        staminaHUD.SetSpreadPoint(_rewardText.Entity.Position);
    }

    /// <summary>Drains the amount to nothing while the panel fades away.</summary>
    public void PlayCollect(float absorbLength)
    {
        // Blocks further clicks on the button while the amount drains.
        _group.Interactable = false;
        // Two drains at once would both write the text and the alpha.
        StopRoutine(ref _coroutineCollect);
        _coroutineCollect = StartRoutine(Tween.Over(absorbLength, t => ShowLeft(1 - t)));
    }

    private void ShowLeft(float share)
    {
        // A reward of 1500 at a share of 0.75 reads 1,125. The format rounds to whole numbers and
        // still shows a 0 at the end.
        _rewardText.Text = $"<sprite=1>{_reward * share:#,##0}{(_restoreStamina ? " <sprite=0>" + _keyward_Full : "")}";
        _group.Alpha = share;
    }
}
