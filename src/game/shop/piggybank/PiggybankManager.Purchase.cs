using Duskmere.Common;
using Duskmere.Lobby;
using Orvane.Core;
using Orvane.Statics;
using static Duskmere.Common.AnalyticsHelper;
using static Duskmere.Shop.ShopManager;

namespace Duskmere.Shop;

public sealed partial class PiggybankManager
{
    private const float BreakSeconds = 1;
    private const float CoinFlightSeconds = 2;

    /// <summary>Coins paid and saved already, which the counter shows only once the pig has broken.</summary>
    private int _unshownPayout;

    public string Price => GetProduct(_productId) is { Price.Length: > 0 } product ? product.Price : "???";

    /// <summary>The window locks its buttons first. They stay locked after a success, until it closes.</summary>
    public void Purchase()
    {
        if (_productId < 0)
            OnPurchaseResult(PurchaseResult.Not_Exist_Product);
        else
            ShopManager.Purchase(_productId, (result, _) => OnPurchaseResult(result));
    }

    /// <summary>Pays at once, before the purchase is marked as made; the pig breaks afterwards.</summary>
    public void AfterPurchase()
    {
        var window = Window.IfAlive() is { Entity.IsActiveInScene: true } open && PiggyBtn.IsAlive() ? open : null;
        if (window is not null)
            CoinHud.Withhold(_unshownPayout = StackedCoin);
        AddCoin();
        if (window is not null)
        {
            window.StartRoutine(BreakPig(window, PiggyBtn!));
            return;
        }
        UnlockWindow();
    }

    internal static string ToastFor(PurchaseResult result) =>
        result switch
        {
            PurchaseResult.Succeed => LocaleKey.PIGGYBANK_TOAST_SUCCEED_PURCHASE,
            PurchaseResult.Sold_Out => LocaleKey.PIGGYBANK_TOAST_SOLD_OUT,
            _ => LocaleKey.PIGGYBANK_TOAST_FAILED_PURCHASE,
        };

    private void OnPurchaseResult(PurchaseResult result)
    {
        ToastMessage.Show(ToastFor(result).Locale());
        if (result != PurchaseResult.Succeed)
        {
            UnlockWindow();
            return;
        }
        IsPurchased = true;
        AfterPurchase();
    }

    private IEnumerable<Wait> BreakPig(PiggybankWindow window, PiggyBtn button)
    {
        window.Entity.Add<PayoutGuard>();
        window.PlayPayout(from: button.Entity.Position);
        ShowOnButton(PiggyState.Break);
        yield return Wait.Seconds(BreakSeconds);
        ShowPayout();
        yield return Wait.Seconds(CoinFlightSeconds);
        button.IfAlive()?.Entity.Destroy();
        yield return Wait.For(window.Hide(useFX: false));
    }

    private void AddCoin()
    {
        User.AddCoin(StackedCoin);
        User.Save();
        GetCurrency(CurrencyType.gem, Causes.outgame, Placement.piggy_bank, StackedCoin);
    }

    private void ShowPayout()
    {
        CoinHud.Release(_unshownPayout);
        _unshownPayout = 0;
    }

    private void UnlockWindow() => Window.IfAlive()?.LockBtn = false;

    /// <summary>Shows the paid coins if the window ends before the pig has broken.</summary>
    private sealed class PayoutGuard : Component
    {
        protected override void OnDisable() => Instance.ShowPayout();
    }
}
