/*
 * Clones one entry per row of PkgList and ties its Refresh to OnRefreshEvent. Call Init once only,
 * as a second call would add the entries again.
 */
using Orvane.Statics;

namespace Duskmere.LevelUpPKG.UI;

/// <summary>The ladder of rewards.</summary>
public sealed class BottomView : BottomView_Base
{
    internal ContentsView _entryTemplate = null!;

    public event Action? OnRefreshEvent;

    public void Init(Action<ContentsView> onClickClaim)
    {
        foreach (var rung in LevelUpPackageItem.PkgList)
        {
            var entry = _entryTemplate.Clone(RTF_Content.Entity);
            OnRefreshEvent += entry.Refresh;
            entry.Init(rung, onClickClaim);
        }
    }

    public void Refresh() => OnRefreshEvent?.Invoke();
}
