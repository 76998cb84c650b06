namespace Orvane.Core.Audio;

/// <summary>The sounds that were started, by their caller's key and in the order of their start.</summary>
public sealed class AudioPlayList
{
    private readonly Dictionary<object, List<AudioPlayInfo>> _dict = [];

    public void AddPlayDict(object key, AudioPlayInfo info)
    {
        if (!_dict.TryGetValue(key, out var started))
        {
            _dict[key] = [info];
            return;
        }
        started.Add(info);
        UpdatePlayDict();
    }

    public void UpdatePlayDict()
    {
        foreach (var started in _dict.Values)
            started.RemoveAll(static info => !info.IsPlaying);
    }

    public void StopAudio_All()
    {
        foreach (var started in _dict.Values)
            Stop(started);
    }

    public void StopAudio_TargetKey(object? key)
    {
        if (key is not null && _dict.TryGetValue(key, out var started))
            Stop(started);
    }

    private static void Stop(List<AudioPlayInfo> started)
    {
        foreach (var info in started)
            info.Stop();
        started.Clear();
    }
}
