using Duskmere.Common;
using static Duskmere.Assassin.UI.ContinuousLevelNavi;

namespace Duskmere.Assassin.UI;

/// <summary>The row of a level's stages. When there are too many, it shows those around the current one.</summary>
public sealed class ContinuousLevelNaviGroup : BehaviourBase
{
    public const int UNIT_COUNT = 5;
    public const float ITEM_WIDTH = 48;
    public const float ITEM_SPACING = 6;

    internal LayoutBox _contents = null!;
    internal List<ContinuousLevelNavi> _list = [];

    /// <summary>Indexed by <see cref="StateType"/>.</summary>
    internal List<FrameInfo> _frameInfos = [];

    public void Refresh(int index, int count)
    {
        var (skipped, span) = Window(index, count);
        var shown = Math.Min(count, _list.Count);
        for (var i = 0; i < _list.Count; i++)
        {
            _list[i].Entity.Active = i < shown;
            _list[i].Refresh(GetFrameInfo(i, index - skipped), skipped + i + 1, useLine: i < shown - 1);
        }
        var width = span * ITEM_WIDTH + (span - 1) * ITEM_SPACING;
        _contents.AnchoredPosition = _contents.AnchoredPosition with { X = -width / 2 };
    }

    public FrameInfo GetFrameInfo(int index, int current)
    {
        var state =
            index == current ? StateType.Current
            : index < current ? StateType.Cleared
            : StateType.Locked;
        if ((int)state < _frameInfos.Count)
            return _frameInfos[(int)state];
        Log.Warning($"[ContinuousLevelNaviGroup - GetFrameInfo] FrameState({state}) is invalid !");
        return _frameInfos[0];
    }

    /// <returns>How many stages lie before the first dot, and the number of dots as which the row is centred.</returns>
    private (int Skipped, int Span) Window(int index, int count)
    {
        var half = _list.Count / 2;
        if (count <= UNIT_COUNT)
            return (0, count);
        if (index < half)
            return (0, 5);
        if (index < count - half)
            return (index - half, 7);
        return _list.Count > count ? (0, count + 1) : (count - _list.Count, 9);
    }
}
