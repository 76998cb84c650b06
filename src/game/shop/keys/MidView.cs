/*
 * Fills the best-prize banner and connects the chests to their click handler. Init gathers the
 * cells that lie below the contents box, so they must exist by then. ContentBTNActive works on
 * that same list, which is empty before Init.
 */
using Duskmere.Shop;
using Orvane.Statics;
using Orvane.UIv2;
using static Orvane.Statics.KeyReward;

namespace Duskmere.KeyRewardScene.UI;

/// <summary>The best-prize banner and the grid of chests.</summary>
public sealed class MidView : UIBase
{
    internal Button BTN_Info = null!;
    internal Entity GO_Coin = null!;
    internal Entity GO_Stamina = null!;
    internal Entity GO_Costume = null!;
    internal Image IMG_Coin = null!;
    internal Image IMG__Stamina = null!;
    internal Image IMG__Costume = null!;
    internal LayoutBox RTF_ContentsBox = null!;
    internal Label TMP_TITLE = null!;
    internal Label TMP__Coin = null!;
    internal Label TMP__Stamina = null!;

    private List<ContentItemView> _cells = [];
    private Action? _onClickInfo;

    public void Init(
        KeyReward? best,
        KeyRewardCostume? costume,
        Action<ContentItemView> onClickCell,
        Action onClickInfo
    )
    {
        _onClickInfo = onClickInfo;
        _cells = RTF_ContentsBox.Entity.GetAllBelow<ContentItemView>();
        _cells.ForEach(cell => cell.Init(onClickCell));

        TMP_TITLE.Text = LocaleKey.KEYREWARD_BEST_PRIZE.Locale();
        // At most one of the three entities is active, the one whose kind matches; a null best
        // prize matches none of them.
        GO_Coin.Active = best?.RewardTypeEnum == ERewardType.Coin;
        GO_Stamina.Active = best?.RewardTypeEnum == ERewardType.Stamina;
        GO_Costume.Active = best?.RewardTypeEnum == ERewardType.Costume;
        // Both labels get the value whatever its kind, with 0 for a missing best prize; the
        // entities above carry the choice between them.
        TMP__Coin.Display(best?.value ?? 0);
        TMP__Stamina.Display(best?.value ?? 0);
        IMG__Costume.Display(ContentItemView.PictureOf(costume));
        if (GO_Costume.Active && costume is not null)
            Log.Info($"Best Prize ID is {costume.id}");
    }

    public void ContentBTNActive(bool active) => _cells.ForEach(cell => cell.ButtonActive(active));

    /// <summary>
    /// The button is not examined, so each event that arrives here counts as a click on the info
    /// button.
    /// </summary>
    public override void OnButtonEvent(Button button) => _onClickInfo?.Invoke();
}
