namespace Duskmere.Assassin.Level;

/// <summary>The main mode's tuning values and its catalogue of chapters, levels and stages.</summary>
public sealed partial class GameSettings : Asset
{
    public const string ResourcePath = "GameSettings";

    private static GameSettings? _instance;

    internal bool _useOverrideSceneName;
    internal string _overrideSceneName = "";
    internal float _defaultCriticalChance = 0.05f;
    internal float _criticalAdditionalDamageFactor = 0.5f;
    internal float _trackerElevation = 15;
    internal float _trackerRadius = 18;
    internal float _trackerAdditionalOffsetX;
    internal float _trackerAdditionalOffsetMinZ;
    internal float _trackerAdditionalOffsetMaxZ;
    internal int _gridLayerIndex = 14;
    internal bool _useGridCollider = true;
    internal bool _useGenerateKey = true;
    internal bool _useManualStart;

    /// <summary>The lowest level that can come up again once the catalogue has been played through.</summary>
    internal int _repeatMinLevel = 3;

    /// <summary>When empty, the catalogue is built from the tables.</summary>
    internal List<ChapterSettings?> _chapterList = [];

    /// <summary>Built on first use and never again, so the tables must be loaded by then.</summary>
    public static GameSettings Instance
    {
        get
        {
            if (_instance is null)
                (Resources.Load<GameSettings>(ResourcePath) ?? new()).TryRegistStaticInstance();
            return _instance!;
        }
    }

    public bool UseOverrideSceneName => _useOverrideSceneName;
    public string OverrideSceneName => _overrideSceneName;
    public float DefaultCriticalChance => _defaultCriticalChance;
    public float CriticalAdditionalDamageFactor => _criticalAdditionalDamageFactor;
    public float TrackerElevation => _trackerElevation;
    public float TrackerRadius => _trackerRadius;
    public float TrackerAdditionalOffsetX => _trackerAdditionalOffsetX;
    public float TrackerAdditionalOffsetMinZ => _trackerAdditionalOffsetMinZ;
    public float TrackerAdditionalOffsetMaxZ => _trackerAdditionalOffsetMaxZ;
    public int GridLayerIndex => _gridLayerIndex;
    public bool UseGridCollider => _useGridCollider;
    public bool UseGenerateKey => _useGenerateKey;
    public bool UseManualStart => _useManualStart;

    /// <summary>Makes this asset the shared one, unless another came first.</summary>
    public void TryRegistStaticInstance()
    {
        if (_instance is not null)
            return;
        if (_chapterList.Count > 0)
            InitFromScriptableObject();
        else
            InitFromStaticSheet();
        _pickedRandomStage = Prefs.GetInt(KEY_PICK_RANDOM_STAGE, NoPick);
        _instance = this;
    }
}
