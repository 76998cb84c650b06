namespace Orvane.Core.Audio;

public sealed partial class AudioManager
{
    private int _lastPlayedIndex = -1;

    public static AudioPlayInfo PlaySFX(
        string resourcePath,
        float volume = 1,
        float pitch = 1,
        bool loop = false,
        float delay = 0,
        PlayOption3D option3D = default
    ) => PlaySFX(null, resourcePath, volume, pitch, loop, delay, option3D);

    public static AudioPlayInfo PlaySFX(
        Sound? clip,
        float volume = 1,
        float pitch = 1,
        bool loop = false,
        float delay = 0,
        PlayOption3D option3D = default
    ) => PlaySFX(null, clip, volume, pitch, loop, delay, option3D);

    /// <summary>Plays an effect that <see cref="StopAudio_TargetKey"/> can stop by its key.</summary>
    public static AudioPlayInfo PlaySFX(
        object? key,
        string resourcePath,
        float volume = 1,
        float pitch = 1,
        bool loop = false,
        float delay = 0,
        PlayOption3D option3D = default
    )
    {
        var cached = Instance._cachedAudio.GetClipInfo(resourcePath, false);
        var source = Instance.StartEffect(cached?.Clip, volume, pitch, loop, delay, option3D);
        return Instance.Register(key, source, delay, cached);
    }

    public static AudioPlayInfo PlaySFX(
        object? key,
        Sound? clip,
        float volume = 1,
        float pitch = 1,
        bool loop = false,
        float delay = 0,
        PlayOption3D option3D = default
    ) => Instance.Register(key, Instance.StartEffect(clip, volume, pitch, loop, delay, option3D), delay);

    private Entity BuildPool(int count)
    {
        var pool = new Entity("SFXPool");
        for (var i = 0; i < count; i++)
        {
            _sfxPool.Add(new() { Mute = IsMuteSFX });
            pool.With(new Entity($"SFX_{i:00}", _sfxPool[i]));
        }
        return pool;
    }

    private SoundPlayer? StartEffect(
        Sound? clip,
        float volume,
        float pitch,
        bool loop,
        float delay,
        PlayOption3D option
    )
    {
        if (clip is null || GetSource() is not { } source)
            return null;
        (option == PlayOption3D.Empty ? PlayOption3D.GenerateDefaultOption() : option).ApplyOption(source);
        Start(source, clip, volume, pitch, loop, delay);
        return source;
    }

    /// <summary>The next idle source in turn. A busy one is never taken over.</summary>
    private SoundPlayer? GetSource()
    {
        for (var step = 1; step <= _sfxPool.Count; step++)
        {
            var index = (_lastPlayedIndex + step) % _sfxPool.Count;
            if (_sfxPool[index].IfAlive() is not { IsPlaying: false } source)
                continue;
            _lastPlayedIndex = index;
            return source;
        }
        Log.Warning("[AudioManager - GetSource] Need more SFX's Source !");
        return null;
    }
}
