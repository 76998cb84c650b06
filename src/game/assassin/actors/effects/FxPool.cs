using Duskmere.Common;

namespace Duskmere.Assassin.Fx;

/// <summary>The scene's effects by type. Without a pool every call does nothing, and callers skip their effect.</summary>
public sealed class FxPool : BehaviourBase
{
    private static FxPool? _instance;

    internal bool _autoInitOnAwake = true;

    /// <summary>The lists that the scene brings along, each named after its type.</summary>
    internal List<FxList> _allList = [];

    private readonly Queue<FxType> _reservedAddFxList = [];

    // A type whose resource is missing maps to null, so that it is asked for only once.
    private readonly Dictionary<FxType, FxList?> _dict = [];

    public static void Init()
    {
        if (_instance.IsAlive())
            _instance._allList.ForEach(_instance.AddPrepared);
        else
            Log.Warning("[FxPool - Init] Instance is null !");
    }

    /// <summary>Has the type loaded, so that it can be taken from the next frame on.</summary>
    public static void AddFx(FxType type)
    {
        if (type != FxType.None)
            _instance?._reservedAddFxList.Enqueue(type);
    }

    public static FxBase? Get(FxType key) => _instance.IfAlive()?._dict.GetValueOrDefault(key)?.Get();

    public static T? Get<T>(FxType key)
        where T : FxBase => Get(key) as T;

    /// <summary>Takes a free copy, if there is one, and plays it at a point.</summary>
    public static FxBase? PlayAt(FxType key, Vector3 position, Quaternion? rotation = null)
    {
        var effect = Get(key);
        effect?.Entity.SetPose(position, rotation ?? effect.Entity.Rotation);
        effect?.Play();
        return effect;
    }

    /// <summary>Takes a free copy, if there is one, and plays it following an entity.</summary>
    public static FxBase? PlayOn(FxType key, Entity target)
    {
        var effect = PlayAt(key, target.Position, target.Rotation);
        effect?.SetTrace(target, Vector3.Zero);
        return effect;
    }

    /// <summary>Stops the lists that the scene brought along, not those loaded on request.</summary>
    public static void StopAll() => _instance?._allList.ForEach(static list => list.StopAll());

    protected override void OnCreate()
    {
        if (_instance.IsAlive())
        {
            Log.Warning("[FxPool - Awake] FxPool Instance is already exsit !");
            return;
        }
        _instance = this;
        if (_autoInitOnAwake)
            Init();
    }

    protected override void OnFrame()
    {
        while (_reservedAddFxList.TryDequeue(out var type))
        {
            if (!_dict.ContainsKey(type))
                _dict[type] = GenerateFxList(type);
        }
    }

    protected override void OnDestroy()
    {
        if (_instance == this)
            _instance = null;
    }

    private void AddPrepared(FxList list)
    {
        var name = list.Entity.Name;
        if (!Enum.TryParse<FxType>(name, out var type))
            Log.Warning($"[FxPool - Init] {name} is not FxType!");
        else if (!_dict.TryAdd(type, list))
            Log.Warning($"[FxPool - Init] {name} is already contians!");
        else
            list.Init();
    }

    private FxList? GenerateFxList(FxType type)
    {
        var list = Resources.Load<FxList>($"Fx/{type}")?.Clone(Entity);
        if (list is null)
            Log.Warning($"[FxPool - GenerateFxList] FxList({type}) is not exist !");
        list?.Init();
        return list;
    }
}
