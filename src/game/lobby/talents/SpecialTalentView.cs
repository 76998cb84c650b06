/*
 * Opens the talent tab and moves its popups. On start it selects the tab in the menu, sets up the
 * three child views and lifts the loading cover one frame later. OnclickItem is handed to the
 * middle view as the tap callback. Each tap closes the popup shown before, fills the one for the
 * tile's column and starts a timer that hides it.
 */
using Duskmere.Common;
using Duskmere.Lobby;
using Orvane.Statics;

namespace Duskmere.SpecialTalent.UI;

/// <summary>The root of the talent tab's scene. It explains a tile when it is tapped.</summary>
public sealed class SpecialTalentView : SpecialTalentView_Base
{
    private const float _popUpOffDelay = 2;
    private const float PopUpDrop = 50;

    internal TopView _topView = null!;
    internal MidView _midView = null!;
    internal BottomView _bottomView = null!;

    private Routine? Co_Selected;
    private Popup? _curPopUp;

    public void OnclickItem(TalentItemView tile)
    {
        // The old timer must stop first, or it would hide the popup early when the same column is
        // tapped again within the delay.
        StopRoutine(ref Co_Selected);
        _curPopUp?.GO_Self.Active = false;

        // Places count from 1.
        var columns = LIST_CLS_Popup.Count;
        // With 3 columns, place 1 gives (1 + 2) % 3 = 0, place 3 gives 2 and place 4 is back at 0.
        // The list must not be empty, as its count is the divisor.
        var popup = _curPopUp = LIST_CLS_Popup[(tile.ChildIndex + columns - 1) % columns];
        popup.GO_Self.Position = new(popup.GO_Self.Position.X, tile.Entity.Position.Y, 0);
        popup.RTF_Self.AnchoredPosition -= new Vector2(0, PopUpDrop);
        popup.GO_Self.Active = true;

        var talent = tile.TalentSpecialItem;
        popup.TMP_SelectedItemTitle.Text = talent.IsOwned ? talent.Title : LocaleKey.TALENT_SPECIAL_LOCKED.Locale();
        popup.TMP_SelectedItemDesc.Text = talent.DescriptionAt(talent.Level);
        popup.TMP_SelectedItemDesc.Entity.Active = talent.IsOwned;
        Co_Selected = StartRoutine(HideLater(popup));
    }

    protected override void OnStart() => StartRoutine(Open());

    private static IEnumerable<Wait> HideLater(Popup popup)
    {
        yield return Wait.Seconds(_popUpOffDelay);
        popup.GO_Self.Active = false;
    }

    private IEnumerable<Wait> Open()
    {
        TabMenuManager.Instance?.TabClick(TabMenuManager.EButtonCategory.TAP_TALENT, isInitialLoad: true);
        _topView.Init();
        _midView.Init(OnclickItem);
        _bottomView.Init();
        yield return Wait.Frame;
        Loading.HideFullOfScreen(0.25f);
    }
}
