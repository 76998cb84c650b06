namespace Orvane.Statics;

/// <summary>A step of the reward for time away. Rows are authored in ascending hours.</summary>
public sealed class OfflineReward : Data
{
    public int duration_hour;
    public int reward_value;

    /// <summary>Rewards by hours.</summary>
    public static Dictionary<int, int> _rewardStepSet { get; } = [];
    public static List<int> _rewardStepKeylist { get; } = [];

    public static int GetRewardValue(int duration) => _rewardStepSet.GetValueOrDefault(duration);

    /// <summary>The hours of the last step that a time away has reached, or 0.</summary>
    public static int SetRewardStep(int duration)
    {
        var longest = _rewardStepKeylist.DefaultIfEmpty().Max();
        return duration >= longest ? longest : _rewardStepKeylist.TakeWhile(hours => hours <= duration).LastOrDefault();
    }

    public override void ParseJson()
    {
        if (_rewardStepSet.TryAdd(duration_hour, reward_value))
            _rewardStepKeylist.Add(duration_hour);
    }
}
