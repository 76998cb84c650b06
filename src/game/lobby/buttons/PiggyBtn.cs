using Duskmere.Shop;

namespace Duskmere.Lobby;

/// <summary>The pig in the lobby, which opens the piggy bank's window.</summary>
public sealed class PiggyBtn : Component
{
    public string StateName { get; private set; } = "";

    public string CoinText { get; private set; } = "";

    public void SetAnimationAndText(string stateName, string coinText) => (StateName, CoinText) = (stateName, coinText);

    protected override void OnDestroy()
    {
        if (PiggybankManager.Instance.PiggyBtn == this)
            PiggybankManager.Instance.PiggyBtn = null;
    }
}
