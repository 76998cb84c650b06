namespace Orvane.Statics;

/// <summary>A reward of the level-up package. Of two rows for one level the first counts.</summary>
public sealed class LevelUpPackageItem : Data
{
    public int allow_level;
    public int reward_value;

    /// <summary>Rewards by level.</summary>
    public static Dictionary<int, int> PkgItemSet { get; } = [];
    public static List<LevelUpPackageItem> PkgList { get; } = [];

    public static int GetRewardValue(int level) => PkgItemSet.GetValueOrDefault(level);

    public override void ParseJson()
    {
        if (PkgItemSet.TryAdd(allow_level, reward_value))
            PkgList.Add(this);
    }
}
