using Orvane.Core;
using Orvane.Statics;
using static Duskmere.Common.AnalyticsHelper;

namespace Duskmere.Minigame.HitAndRun;

/// <summary>One battle's coins: gems pay at once, the rest when the player takes it.</summary>
public sealed class Reward
{
    private int _gainedCoinFromBoss;
    private int _gainedCoinFromClear;
    private int _stackedCoin_InRoad;

    public int clearAmount { get; } = RemoteConfigUtil.GetInt(RemoteConfig.MINIGAME_NEW_REWARD_CLEAR);
    public int bossAmount { get; } = RemoteConfigUtil.GetInt(RemoteConfig.MINIGAME_NEW_REWARD_BOSS);
    public int coinPerGemAmount { get; } = RemoteConfigUtil.GetInt(RemoteConfig.MINIGAME_NEW_REWARD_COIN_PER_GEM);

    public void GetCoinInGame()
    {
        User.Coin += coinPerGemAmount;
        _stackedCoin_InRoad += coinPerGemAmount;
    }

    public void StoreCoinFromClear(float multiplier) => _gainedCoinFromClear = (int)(clearAmount * multiplier);

    public void StoreCoinFromBoss(bool isBossDefeated)
    {
        if (isBossDefeated)
            _gainedCoinFromBoss = bossAmount;
    }

    public void SaveCoin()
    {
        var total = _gainedCoinFromBoss + _gainedCoinFromClear;
        if (total > 0)
        {
            User.Coin += total;
            _gainedCoinFromBoss = _gainedCoinFromClear = 0;
        }
        User.Save();
        GetCurrency(CurrencyType.gem, Causes.minigame, Placement.minigame_clear, total + _stackedCoin_InRoad);
    }
}
