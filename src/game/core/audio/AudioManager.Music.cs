namespace Orvane.Core.Audio;

public sealed partial class AudioManager
{
    private Routine? _coroutinePlayBGMList;

    public static bool IsPlayingBGM => Instance._bgm.IfAlive() is { IsPlaying: true };

    /// <summary>Always starts from the beginning, forced or not, even the track that is playing.</summary>
    public static AudioPlayInfo PlayBGM(
        string resourcePath,
        float volume = 1,
        float pitch = 1,
        bool loop = true,
        float delay = 0,
        bool force = false
    )
    {
        StopBGMList();
        var cached = Instance._cachedAudio.GetClipInfo(resourcePath, false);
        return Instance.Register(null, Instance.StartMusic(cached?.Clip, volume, pitch, loop, delay), delay, cached);
    }

    public static AudioPlayInfo PlayBGM(
        Sound? clip,
        float volume = 1,
        float pitch = 1,
        bool loop = true,
        float delay = 0,
        bool force = false
    )
    {
        StopBGMList();
        return Instance.Register(null, Instance.StartMusic(clip, volume, pitch, loop, delay), delay);
    }

    /// <summary>Plays the tracks one after another. The handle covers only the first of them.</summary>
    public static AudioPlayInfo PlayBGMList(
        IReadOnlyList<string?> resourcePath,
        float volume = 1,
        float pitch = 1,
        bool loop = true
    )
    {
        var manager = Instance;
        StopRoutine(ref manager._coroutinePlayBGMList);
        manager._coroutinePlayBGMList = manager.StartRoutine(
            manager.CoroutinePlayBGMList(resourcePath, volume, pitch, loop)
        );
        return manager.Register(null, manager._bgm, 0);
    }

    public static void StopBGMList()
    {
        StopRoutine(ref Instance._coroutinePlayBGMList);
        Instance._bgm.Stop();
    }

    private SoundPlayer? StartMusic(Sound? clip, float volume, float pitch, bool loop, float delay)
    {
        if (clip is null || !_bgm.IsAlive())
            return null;
        Start(_bgm, clip, volume, pitch, loop, delay);
        return _bgm;
    }

    private IEnumerable<Wait> CoroutinePlayBGMList(IReadOnlyList<string?> paths, float volume, float pitch, bool loop)
    {
        var tracks = paths
            .Select(path => string.IsNullOrEmpty(path) ? null : _cachedAudio.GetClipInfo(path, false))
            .OfType<ClipInfo>()
            .ToList();
        bool playedAny;
        do
        {
            playedAny = false;
            foreach (var track in tracks)
            {
                if (StartMusic(track.Clip, volume, pitch, false, 0) is null)
                    continue;
                playedAny = true;
                while (_bgm.IsPlaying)
                    yield return Wait.Frame;
                yield return Wait.Frame;
            }
        } while (loop && playedAny);
        _coroutinePlayBGMList = null;
    }
}
