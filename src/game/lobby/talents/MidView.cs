/*
 * Builds the grid of talent tiles and scales it to the screen. Init makes a tile for each table
 * row, files it by grade for the draw and adds it to BottomView's flat list for the roulette.
 * Refresh then reaches the tiles through the event.
 */
using Orvane.Statics;
using static Orvane.Statics.TalentSpecial;

namespace Duskmere.SpecialTalent.UI;

/// <summary>The tiles, one for each talent.</summary>
public sealed class MidView : MidView_Base
{
    /// <summary>On a screen that loses no more height than this to its edges, the tiles are drawn a little smaller.</summary>
    private const float SmallInset = 90;
    private const float ReducedScale = 0.9f;

    internal TalentItemView _itemOrigin = null!;
    internal BottomView _bottomView = null!;
    internal LayoutBox _selfRtf = null!;

    public event Action? OnRefreshEvent;

    public Dictionary<EGradeType, List<TalentItemView>> GradeItemViewSet { get; } = [];

    public void Init(Action<TalentItemView> onClickItemView)
    {
        FitContents();
        // Normal must come before Epic: this order fills _totallList, which BottomView indexes by
        // talent.
        foreach (var grade in (EGradeType[])[EGradeType.Normal, EGradeType.Epic])
            GradeItemViewSet[grade] = GetGradeList(grade)?.ConvertAll(row => AddTile(row, onClickItemView)) ?? [];
    }

    public void Refresh() => OnRefreshEvent?.Invoke();

    private void FitContents()
    {
        var (room, box) = (_selfRtf, RTF_ContentsBox);
        // The side with less room to spare sets the scale: a 600 by 900 box in 800 by 1000 has 100
        // left in height against 200, giving 1000 / 900.
        var isHeightTighter = room.Height - box.Height < room.Width - box.Width;
        box.Entity.LocalScale = new(isHeightTighter ? room.Height / box.Height : room.Width / box.Width);
        if (Screen.Height - Screen.SafeArea.Height <= SmallInset)
            Entity.LocalScale = new(ReducedScale);
    }

    private TalentItemView AddTile(TalentSpecial row, Action<TalentItemView> onClick)
    {
        var tile = _itemOrigin.Clone(RTF_ContentsBox.Entity);
        OnRefreshEvent += tile.Refresh;
        tile.Init(row, onClick);
        _bottomView._totallList.Add(tile);
        return tile;
    }
}
