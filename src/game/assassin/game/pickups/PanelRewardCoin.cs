using Duskmere.Common;

namespace Duskmere.Assassin.UI;

/// <summary>Counts the coins collected in the current level.</summary>
public sealed class PanelRewardCoin : BehaviourBase
{
    private static PanelRewardCoin? _instance;

    private int _totalRewardCoin;

    public static int TotalRewardCoin => _instance.IfAlive()?._totalRewardCoin ?? 0;

    public static void AddCoin(int coin) => _instance.IfAlive()?._totalRewardCoin += coin;

    protected override void OnCreate() => _instance = _instance.IfAlive() ?? this;
}
