namespace Duskmere.Assassin;

/// <summary>The factors between the ability values that the tables store and those that the player reads.</summary>
public sealed class AbilityValueRatioSettings : Asset
{
    public const string ResourcePath = "Settings/AbilityValueRatioSettings";

    private static AbilityValueRatioSettings? _instance;

    internal List<Data> _datas = [];

    private Dictionary<AbilityType, float>? _ratioSet;

    public static AbilityValueRatioSettings? Instance
    {
        get
        {
            _instance ??= Resources.Load<AbilityValueRatioSettings>(ResourcePath);
            if (_instance is null)
                Log.Error("[SkinSettings] .");
            return _instance;
        }
    }

    public void Init()
    {
        _ratioSet = [];
        foreach (var (type, ratio) in _datas)
            _ratioSet[type] = ratio;
    }

    /// <summary>1 for a type that is not listed.</summary>
    public float GetRatio(AbilityType type)
    {
        if (_ratioSet is null)
            Init();
        return _ratioSet!.GetValueOrDefault(type, 1);
    }

    public readonly record struct Data(AbilityType AbilityType, float Ratio);
}
