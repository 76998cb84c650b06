using Orvane.Statics;

namespace Duskmere.Lobby.Upgrade;

/// <summary>Limits the upgrades that are paid with an advert: each one closes its chain until the next midnight.</summary>
public sealed class UpgradeTimeHelper
{
    private const int _dayDelay = 1;

    private static readonly SavedTimeCheck[] Keys =
    [
        new(EUpgradeType.Attack, "AttackTimeReset", "AttackCountReset"),
        new(EUpgradeType.Health, "HeathTimeReset", "HeathCountReset"),
        new(EUpgradeType.Speed, "SpeedTimeReset", "SpeedCountReset"),
    ];

    private readonly Dictionary<EUpgradeType, SavedData> _timeCheckSet = [];

    private UpgradeTimeHelper() => Init();

    public static UpgradeTimeHelper Instance => field ??= new();

    public int MaxCount { get; private set; }

    public void Init()
    {
        MaxCount = RemoteConfigUtil.GetInt(RemoteConfig.UPGRADE_ADS_LIMIT_PER_DAY);
        GetResetTime();
    }

    /// <summary>Rereads the stored times; a chain whose time has passed counts from 0 again.</summary>
    public void GetResetTime()
    {
        foreach (var (chain, timeKey, countKey) in Keys)
        {
            if (DatePrefs.Get(timeKey) is not { } resetTime)
                DatePrefs.Set(timeKey, resetTime = Time.LocalNow);
            resetTime = DatePrefs.NoLaterThanOnePeriod(timeKey, resetTime, TimeSpan.FromDays(_dayDelay));
            if (!Prefs.Has(countKey))
                Prefs.SetInt(countKey, 0);
            // The count starts again only once the reset time has passed, not at its very instant.
            _timeCheckSet[chain] = new(MaxCount, resetTime < Time.LocalNow ? 0 : Prefs.GetInt(countKey), resetTime);
        }
    }

    /// <summary>Whether the chain offers an advert upgrade now.</summary>
    public bool TimePassedCheck(EUpgradeType chain)
    {
        if (_timeCheckSet.TryGetValue(chain, out var saved))
            return saved.ResetTime <= Time.LocalNow && saved.savedValue < saved.maxCount;
        Log.Info($"{chain}의 Data가 존재하지 않습니다.");
        return false;
    }

    /// <summary>Counts an advert upgrade of the chain.</summary>
    public void SetResetTime(EUpgradeType chain)
    {
        var keys = Keys[(int)chain];
        DatePrefs.Set(keys.TimeKey, Time.LocalNow.Date.PlusDays(_dayDelay));
        Prefs.SetInt(keys.CountKey, Prefs.GetInt(keys.CountKey) + 1);
        GetResetTime();
    }

    public bool AvailableToAdUpgrade() => Keys.Any(keys => TimePassedCheck(keys.Chain));

    private readonly record struct SavedTimeCheck(EUpgradeType Chain, string TimeKey, string CountKey);

    /// <param name="savedValue">The advert upgrades counted since the last reset.</param>
    private readonly record struct SavedData(int maxCount, int savedValue, DateTime ResetTime);
}
