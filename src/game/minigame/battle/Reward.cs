using Duskmere.Common;
using Orvane.Core;
using Orvane.Statics;
using static Duskmere.Common.AnalyticsHelper;

namespace Duskmere.Minigame.HitAndRun;

/// <summary>One battle's coins: gems pay at once, the rest with the result, before the stage counts as cleared.</summary>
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
        User.AddCoin(coinPerGemAmount);
        _stackedCoin_InRoad += coinPerGemAmount;
    }

    public void StoreCoinFromClear(float multiplier) => _gainedCoinFromClear = (int)(clearAmount * multiplier);

    public void StoreCoinFromBoss(bool isBossDefeated)
    {
        if (isBossDefeated)
            _gainedCoinFromBoss = bossAmount;
    }

    /// <summary>Credits and saves every coin of the battle; answers those of the result, which the counter has yet to show.</summary>
    public int SaveCoin()
    {
        var total = _gainedCoinFromBoss + _gainedCoinFromClear;
        CoinHud.Withhold(total);
        User.AddCoin(total);
        _gainedCoinFromBoss = _gainedCoinFromClear = 0;
        User.Save();
        GetCurrency(CurrencyType.gem, Causes.minigame, Placement.minigame_clear, total + _stackedCoin_InRoad);
        _stackedCoin_InRoad = 0;
        return total;
    }
}
