namespace Orvane.Core.Audio;

/// <summary>A handle on one started sound. The empty value never plays, and a stale one is harmless.</summary>
public readonly struct AudioPlayInfo
{
    private readonly SoundPlayer? _source;
    private readonly Sound? _clip;
    private readonly float _finishAt;

    public AudioPlayInfo(SoundPlayer source, float delay)
    {
        _source = source;
        _clip = source.Clip;
        _finishAt = source.Loop ? float.MaxValue : Time.Now + (_clip?.Length ?? 0) + delay;
    }

    public bool IsPlaying => _source.IsAlive() && _source.Clip == _clip && _source.IsPlaying && Time.Now <= _finishAt;

    public void Stop()
    {
        if (!IsPlaying)
            return;
        _source!.Stop();
        _source.Clip = null;
    }
}
