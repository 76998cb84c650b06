/*
 * Passes each change of the player's coins on to the attack, health and speed cards and then to
 * the ability callback. It listens from OnCreate to OnDestroy, while Init supplies the purchase
 * callbacks.
 */
using Orvane.Core;

namespace Duskmere.Lobby.Upgrade;

/// <summary>Keeps the three cards in step with the player's coins.</summary>
public sealed class UpgradeManager : Component
{
    internal UpgradeView _attackView = null!;
    internal UpgradeView _healthView = null!;
    internal UpgradeView _speedView = null!;

    private Action? _onAbilityChange;

    /// <summary>A development control.</summary>
    public static void DeleteAllPrefs()
    {
        Prefs.DeleteAll();
        Log.Info("Delete All Prefs");
    }

    public void Init(Action onPurchaseAttack, Action onPurchaseHealth, Action onPurchaseSpeed, Action onAbilityRefresh)
    {
        // The daily advert limits are reread before the cards are set up, so that a chain whose
        // time has passed is open again.
        UpgradeTimeHelper.Instance.GetResetTime();
        _attackView.Init(onPurchaseAttack);
        _healthView.Init(onPurchaseHealth);
        _speedView.Init(onPurchaseSpeed);
        _onAbilityChange = onAbilityRefresh;
    }

    /// <summary>
    /// The amount is not used here; the handler has the parameter because the event passes it.
    /// </summary>
    public void AllRefresh(int coin)
    {
        _attackView.Refresh();
        _healthView.Refresh();
        _speedView.Refresh();
        _onAbilityChange?.Invoke();
    }

    protected override void OnCreate() => User.OnChangedCoinEvent += AllRefresh;

    /// <summary>
    /// The event belongs to User and outlives this component, so a handler left behind would
    /// refresh destroyed cards.
    /// </summary>
    protected override void OnDestroy() => User.OnChangedCoinEvent -= AllRefresh;
}
