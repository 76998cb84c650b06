using Duskmere.Common;
using Duskmere.Common.SceneControl;
using Duskmere.LevelUpPKG.UI;
using Duskmere.Lobby;
using Duskmere.Shop;
using Orvane.Core;
using Orvane.Statics;
using static Duskmere.Common.AnalyticsHelper;
using static Duskmere.Common.AudioHelper;
using static Duskmere.Shop.ShopManager;

namespace Duskmere.LevelUpPKG;

/// <summary>A one-time offer: jewels at once, and a ladder of jewels to claim as stages are reached.</summary>
public sealed class LevelUpPKGManager : Component
{
    private const float CoverFade = 0.25f;

    internal Canvas _canvas = null!;
    internal TopView _topView = null!;
    internal BottomView _bottomView = null!;
    internal CoinHud _coinHud = null!;
    internal Animator _animator = null!;

    private bool _lockBtn;
    private bool _isPurchasePending;
    private Action? _doneCallback;

    /// <summary>The lobby's note that it has opened the screen by itself in this run.</summary>
    public static bool isOpen { get; set; }

    internal static int ProductId => RemoteConfigUtil.GetInt(RemoteConfig.LEVELUPPACKAGE_PRODUCT_ID);

    private static PurchaseManager Ledger => PurchaseManager.Instance;

    public void Animation_End_Close()
    {
        SceneController.UnloadScene(ESceneType.LevelUpPKG);
        _doneCallback?.Invoke();
        TabMenuManager.Instance?.OnShow();
    }

    protected override void OnStart()
    {
        // A restore marks the product as bought, but knows nothing of this screen's ledger.
        if (IsSoldOt(ProductId))
            Ledger.TryBuy(Ledger.IAPITEMID);

        _canvas.Camera = Camera.Main;
        _doneCallback = OpenParam.doneCallback;
        _animator.SetTrigger("Open");
        _topView.Init(OnClickBuy, OnClickBack);
        _bottomView.Init(OnClickClaim);
        TabMenuManager.Instance?.OnHide();
        Loading.HideFullOfScreen(CoverFade);
    }

    private void OnClickBuy()
    {
        if (_lockBtn || _isPurchasePending)
            return;

        PlaySFX(AudioName.Touch_Button);
        if (IsSoldOt(ProductId))
            return;

        _isPurchasePending = true;
        Purchase(ProductId, (result, _) => OnPurchaseResult(result));
    }

    private void OnPurchaseResult(PurchaseResult result)
    {
        _isPurchasePending = false;
        ToastMessage.Show(PiggybankManager.ToastFor(result).Locale());
        if (result != PurchaseResult.Succeed)
            return;

        // The jewels first: the records that mark the package as bought follow them to the disk.
        Pay(RemoteConfigUtil.GetInt(RemoteConfig.LEVELUPPACKAGE_IMMEDIATE_GET_COIN), _topView.Btn_IAP_BUY);
        Ledger.TryBuy(Ledger.IAPITEMID);
        _topView.Refresh();
        _bottomView.Refresh();
    }

    private void OnClickClaim(ContentsView entry)
    {
        if (_lockBtn || entry.Row is not { } rung || Ledger.HasItem(rung.id))
            return;

        // Paid before the rung is marked as claimed, and taken back if the mark cannot be saved.
        PlaySFX(AudioName.Get_Coin);
        Credit(rung.reward_value, entry.Btn_GET);
        if (Ledger.TryBuy(rung.id))
            GetCurrency(CurrencyType.gem, Causes.outgame, Placement.level_up_pkg, rung.reward_value);
        else
            Credit(-rung.reward_value, entry.Btn_GET);
        entry.Refresh();
    }

    private void Pay(int coins, Button source)
    {
        Credit(coins, source);
        GetCurrency(CurrencyType.gem, Causes.outgame, Placement.level_up_pkg, coins);
    }

    private void Credit(int coins, Button source)
    {
        _coinHud.SetSpreadCenter_WorldPosition_WithoutZ(source.Entity.Position);
        User.AddCoin(coins);
        User.Save();
    }

    private void OnClickBack()
    {
        if (_lockBtn)
            return;

        _lockBtn = true;
        _animator.SetTrigger("Close");
    }

    public static class OpenParam
    {
        public static Action? doneCallback { get; set; }
    }
}
