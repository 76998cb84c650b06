using Duskmere.Common;
using Orvane.Statics;

namespace Duskmere.Assassin.UI;

/// <summary>Names the level and its task before play starts. Its animation takes it away again.</summary>
public sealed class PanelQuest : BehaviourBase
{
    internal ClipPlayer _anim = null!;
    internal Label _level = null!;
    internal Label _condition = null!;

    public bool IsPlaying => _anim.IsPlaying;

    public void SetValue(int level, bool isFreeLevel, string condition)
    {
        _condition.Text = condition;
        _level.Text = isFreeLevel
            ? LocaleKey.ASSASSIN_QUEST_FREE_LEVEL.Locale()
            : LocaleKey.ASSASSIN_QUEST_LEVEL.Locale(level);
    }
}
