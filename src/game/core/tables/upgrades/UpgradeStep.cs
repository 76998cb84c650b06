namespace Orvane.Statics;

/// <summary>What the upgrade tables share. A chain is linked when it is first read, and then kept.</summary>
public abstract class UpgradeStep : Data, IUpgradeInfo
{
    public int cost;

    /// <summary>An <see cref="ImageResource"/> key.</summary>
    public string icon = "";
    public int order;
    public float value;

    private IUpgradeInfo? _prevInfo;
    private IUpgradeInfo? _nextInfo;

    public int Id => id;
    public int Order => order;
    public float Value => value;
    public int Cost => cost;
    public string Icon => icon;
    public abstract EUpgradeType UpgradeType { get; }

    public IUpgradeInfo? PrevInfo
    {
        get
        {
            LinkChain();
            return _prevInfo;
        }
        set => _prevInfo = value;
    }

    public IUpgradeInfo? NextInfo
    {
        get
        {
            LinkChain();
            return _nextInfo;
        }
        set => _nextInfo = value;
    }

    /// <summary>The chain of variant B when the remote value reads 1, else that of variant A.</summary>
    private protected static List<IUpgradeInfo> SortAllItems<TA, TB>(string variantKey)
        where TA : UpgradeStep
        where TB : UpgradeStep =>
        RemoteConfigUtil.GetInt(variantKey) == 1 ? [.. SortAllItems<TB>()] : [.. SortAllItems<TA>()];

    private protected static List<T> SortAllItems<T>()
        where T : UpgradeStep
    {
        List<T> steps = [.. DataBase.GetValues<T>().OrderBy(step => step.order).ThenBy(step => step.id)];
        foreach (var (lower, higher) in steps.Zip(steps.Skip(1)))
            (lower._nextInfo, higher._prevInfo) = (higher, lower);
        return steps;
    }

    private void LinkChain() =>
        _ = UpgradeType switch
        {
            EUpgradeType.Attack => UpgradeAttack.AllUpgradeAttacks.Count,
            EUpgradeType.Health => UpgradeHealth.AllUpgradeHealthes.Count,
            _ => UpgradeSpeed.AllUpgradeSpeeds.Count,
        };
}
