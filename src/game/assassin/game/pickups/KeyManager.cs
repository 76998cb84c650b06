using Duskmere.Common;
using Duskmere.Common.Astar;
using Orvane.Core;
using Orvane.Statics;

namespace Duskmere.Assassin;

/// <summary>Decides whether a level offers a key, lays it on a stage, and remembers whether it was picked up.</summary>
public sealed class KeyManager
{
    public const string KeyPath = "Currency/DroppedKey";

    /// <summary>The cells that a key keeps from the grid's edges and from the nearest row allowed.</summary>
    private const int Margin = 2;

    private static KeyManager? _instance;

    private List<int> _manualAppear_LevelList = [];
    private int _autoApprea_StartLevel;
    private int _autoApprea_Interval;
    private int _appearGen;
    private bool _obtainKey;

    private KeyManager() => Init();

    public static KeyManager Instance => _instance ??= new();
    public static bool HasObtainNewKey => Instance._obtainKey;

    /// <summary>For a level's first stage only: a key that is picked up lasts until the level is cleared.</summary>
    public static void CleanObtainKey() => Instance.OnCleanObtainKey();

    /// <summary>True when a key was laid. None is once the level's key has been picked up.</summary>
    public static bool TryKeyGenerate(Astar_Grid? grid, int minZ) => Instance.OnTryKeyGenerate(grid, minZ);

    public void ObtainKey(int gen)
    {
        if (gen == _appearGen)
            _obtainKey = true;
        else
            Log.Warning($"[KeyManager - ObtainKey] Obtain Key but gen({gen}) is not current appearGen({_appearGen})!");
    }

    private void Init()
    {
        _manualAppear_LevelList = RemoteConfigUtil.GetIntList(RemoteConfig.KEY_MANUAL_LEVEL_LIST);
        _autoApprea_StartLevel = RemoteConfigUtil.GetInt(RemoteConfig.KEY_AUTO_APPEAR_START_LEVEL);
        _autoApprea_Interval = RemoteConfigUtil.GetInt(RemoteConfig.KEY_AUTO_APPEAR_INTERVAL);
    }

    private void OnCleanObtainKey() => (_obtainKey, _appearGen) = (false, _appearGen + 1);

    private bool OnTryKeyGenerate(Astar_Grid? grid, int minZ)
    {
        if (!grid.IsAlive())
        {
            Log.Warning("[KeyManager - OnTryKeyGenerate] Astar_Grid is null !");
            return false;
        }
        if (_obtainKey || !IsOffered(User.Stage))
            return false;

        List<Vector3> places = [.. Candidates(grid, minZ)];
        if (places.Count == 0 || Resources.Load<DroppedKey>(KeyPath) is not { } template)
            return false;
        var key = template.Entity.Clone(places[Rng.Range(0, places.Count)], Quaternion.Identity, grid.Entity);
        key.Require<DroppedKey>().Init(_appearGen, ObtainKey);
        return true;
    }

    // Whoever has begun a set of keys is offered the next on every level.
    private bool IsOffered(int level) =>
        UserData.AssassinLevel.KeyCount > 0
        || level - UserData.AssassinLevel.LastEarnKeyLevel >= _autoApprea_Interval
        || level == _autoApprea_StartLevel
        || _manualAppear_LevelList.Contains(level);

    private static IEnumerable<Vector3> Candidates(Astar_Grid grid, int minZ)
    {
        for (var x = Margin; x <= grid.GridSizeX - Margin; x++)
        for (var z = minZ + Margin; z <= grid.GridSizeZ - Margin; z++)
        {
            if (grid.GetNodeFromGridXZ(x, z) is { Wakable: true } node)
                yield return node.WorldPoint;
        }
    }
}
