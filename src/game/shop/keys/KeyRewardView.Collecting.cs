/*
 * Ends a visit to the key reward screen by paying the winnings, spending the keys and leaving the
 * scene. OnClickCollect locks the buttons, credits coins and stamina and records the costume, then
 * schedules Close for when the flight is over. Close takes over and clears the static settings,
 * and asks the purchase records for the costume before Announce may present it. The winnings come
 * from OnClickCell, the costume from SelectCostume.
 */
using Duskmere.Assassin;
using Duskmere.Common;
using Duskmere.Common.SceneControl;
using Duskmere.EquipShop;
using Duskmere.Lobby;
using Duskmere.Shop;
using Orvane.Core;
using Orvane.Statics;
using static Duskmere.Common.AnalyticsHelper;
using static Duskmere.Common.AudioHelper;
using static Orvane.Statics.KeyReward;

namespace Duskmere.KeyRewardScene.UI;

public sealed partial class KeyRewardView
{
    private const float FlightSeconds = 2;
    private const float ShopCoverFade = 0.25f;

    internal CoinHud _coinHud = null!;
    internal StaminaHUD _staminaHUD = null!;

    private readonly List<KeyReward> _winnings = [];

    /// <summary>Told whether a costume was won. It is not called when the screen goes on to the equipment shop.</summary>
    public static Action<bool>? OnHideAction { get; set; }

    /// <summary>Whether a won costume leads to the equipment shop.</summary>
    public static bool AccessibleShop { get; set; }

    /// <summary>
    /// The costume is chosen before a chest is opened, so it counts as won only once a Costume row
    /// is among the winnings.
    /// </summary>
    private KeyRewardCostume? WonCostume =>
        _winnings.Exists(row => row.RewardTypeEnum == ERewardType.Costume) ? _rewardCostume : null;

    private static void Leave(Action<bool>? onHide, bool wonCostume)
    {
        SceneController.UnloadScene(ESceneType.KeyReward);
        onHide?.Invoke(wonCostume);
    }

    private static void Announce(CostumeDef prize, bool leadsToShop, Action<bool>? onHide)
    {
        UserData.Equipped.EquipItem(prize.Item);
        TabMenuManager.Instance?.IsMoveToPrize = true;
        Loading.ShowFullOfScreen(
            UnlockScreen.CoverFade,
            () => UnlockScreen.Open(prize.Item, prize.SkinAbilityType.Icon(), prize.BonusText(), AfterUnlock)
        );

        // Without a tab menu the shop tab cannot be clicked, so this falls back to the plain exit
        // even when the shop was asked for.
        void AfterUnlock()
        {
            if (!leadsToShop || TabMenuManager.Instance is not { } tabs)
            {
                Leave(onHide, wonCostume: true);
                return;
            }
            SceneController.UnloadScene(ESceneType.KeyReward);
            Loading.ShowFullOfScreen(
                ShopCoverFade,
                () => tabs.TabClick(TabMenuManager.EButtonCategory.TAP_EQUIPSHOP, isInitialLoad: false)
            );
        }
    }

    /// <summary>
    /// Rows of 50 and 30 coins give 80 for Coin; a kind that was not won gives 0, which the
    /// caller's test for more than 0 skips.
    /// </summary>
    private int Won(ERewardType kind) => _winnings.Where(row => row.RewardTypeEnum == kind).Sum(row => row.value);

    private void OnClickCollect(Button button)
    {
        if (_lockedButtons)
            return;

        // Nothing sets this back, so a second click cannot pay the winnings again, and cells and
        // adverts stay blocked during the flight.
        _lockedButtons = true;
        PlaySFX(AudioName.Get_Coin);
        if (Won(ERewardType.Coin) is > 0 and var coins)
        {
            _coinHud.SetSpreadCenter_WorldPosition_WithoutZ(button.Entity.Position);
            User.AddCoin(coins);
            User.Save();
            GetCurrency(CurrencyType.gem, Causes.outgame, Placement.key_reward, coins);
        }
        if (Won(ERewardType.Stamina) is > 0 and var stamina)
        {
            _staminaHUD.SetSpreadPoint(button.Entity.Position);
            StaminaManager.AddStamina(stamina);
            GetCurrency(CurrencyType.energy, Causes.outgame, Placement.key_reward, stamina);
        }

        // Everything is saved before the keys are spent; the costume is only announced after the jewels have flown.
        if (WonCostume is { } costume)
            PurchaseManager.Instance.AddPayment(DataBase.Get<EquipShopItem>(costume.id), autoSave: true);
        // Takes off one set of keys, however many sets the adverts added during the visit. With 2
        // stored, 2 - 3 would be -1, so Max keeps the count at 0.
        UserData.AssassinLevel.KeyCount = Math.Max(0, UserData.AssassinLevel.KeyCount - _maxKeyCount);
        Log.Info($"curKeyCount is {UserData.AssassinLevel.KeyCount}");
        CallAfter(FlightSeconds, Close);
    }

    private void Close()
    {
        // Copied before they are cleared: the callbacks below still need the values, while the
        // statics must not carry over into the next visit.
        var (leadsToShop, onHide) = (AccessibleShop, OnHideAction);
        (AccessibleShop, OnHideAction) = (false, null);
        if (WonCostume is not { } costume)
        {
            Leave(onHide, wonCostume: false);
            return;
        }

        PurchaseManager.Instance.TryBuy(
            DataBase.Get<EquipShopItem>(costume.id),
            granted =>
            {
                // Both a granted record and a costume definition are needed; if either is missing,
                // the visit ends as one without a costume.
                if (granted && CostumeManager.GetCostume(costume.item_id) is { } prize)
                    Announce(prize, leadsToShop, onHide);
                else
                    Leave(onHide, wonCostume: false);
            }
        );
    }
}
