namespace Orvane.Core.Audio;

/// <summary>Clips by resource path. When it fills up, idle clips go, the least started first.</summary>
public sealed class CacheAudio(int autoClearCondition, int autoClearTargetCount)
{
    private readonly Dictionary<string, ClipInfo> _dict = new(Math.Max(0, autoClearCondition));
    private readonly int _autoClearCondition = Math.Max(16, autoClearCondition);
    private readonly int _autoClearTargetCount = Math.Max(8, autoClearTargetCount);

    public bool Cache(string resourcePath, bool preloadData)
    {
        if (!_dict.TryGetValue(resourcePath, out var info))
        {
            if (Resources.Load<Sound>(resourcePath) is not { } clip)
            {
                Log.Warning($"[CacheAudio - OnPreloadAudio] Clip({resourcePath}) is null !");
                return false;
            }
            if (_dict.Count >= _autoClearCondition - 1)
                ClearAudio_BasedOnPriority(_autoClearTargetCount - 1);
            info = _dict[resourcePath] = new(resourcePath, clip);
        }
        if (preloadData)
            info.Clip?.Load();
        return true;
    }

    public ClipInfo? GetClipInfo(string resourcePath, bool preloadData)
    {
        if (Cache(resourcePath, preloadData))
            return _dict[resourcePath];
        Log.Warning($"[CacheAudio - GetClipInfo] Clip({resourcePath}) is null !");
        return null;
    }

    /// <summary>A playing clip is never dropped, so more than the target may remain.</summary>
    public void ClearAudio_BasedOnPriority(int targetRemaingCount)
    {
        if (_dict.Count <= targetRemaingCount)
            return;
        var idle = _dict.Values.Where(info => !info.HasValidChain).OrderBy(info => info.Priority);
        foreach (var info in idle.Take(_dict.Count - targetRemaingCount).ToList())
            _dict.Remove(info.Path);
    }

    public void ClearAudio_All()
    {
        foreach (var info in _dict.Values)
            info.Finalized();
        _dict.Clear();
    }
}
