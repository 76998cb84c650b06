using Duskmere.Common;

namespace Duskmere.Assassin;

/// <summary>Counts the coins collected in the current level. Without a live counter they are lost.</summary>
public sealed class PanelRewardCoin : BehaviourBase
{
    private static PanelRewardCoin? _instance;

    internal ClipPlayer? _anim;
    internal Label? _text;

    private int _totalRewardCoin;

    public static int TotalRewardCoin => _instance.IfAlive()?._totalRewardCoin ?? 0;

    /// <summary>The text stays as it is until the next coin.</summary>
    public static void Clear() => _instance.IfAlive()?._totalRewardCoin = 0;

    public static void AddCoin(int coin) => _instance.IfAlive()?.OnAddCoin(coin);

    public void OnAddCoin(int coin)
    {
        _totalRewardCoin += coin;
        _text?.Text = $"+{_totalRewardCoin:0}<sprite=1>";
        _anim?.Replay();
    }

    protected override void OnCreate() => _instance = _instance.IfAlive() ?? this;
}
