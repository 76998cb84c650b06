namespace Orvane.Core.Audio;

/// <summary>A cached clip, how often it was started and the sources that are playing it.</summary>
public sealed class ClipInfo(string path, Sound clip)
{
    private List<SoundPlayer>? _chain = [];

    public string Path { get; } = path;

    /// <summary>Null once <see cref="Finalized"/>.</summary>
    public Sound? Clip { get; private set; } = clip;

    public uint Priority { get; private set; }

    public bool HasValidChain
    {
        get
        {
            UpdateChain();
            return _chain is { Count: > 0 };
        }
    }

    public void Chain(SoundPlayer? source)
    {
        if (!source.IsAlive())
        {
            Log.Warning("[ClipInfo - Chain] AudioSource is null !");
            return;
        }
        if (_chain is null)
        {
            Log.Warning("[ClipInfo - Chain] Linked is null !");
            return;
        }
        UpdateChain();
        _chain.Add(source);
        Priority++;
    }

    public void UpdateChain() =>
        _chain?.RemoveAll(source => !source.IsAlive() || !source.IsPlaying || source.Clip != Clip);

    public void Finalized()
    {
        Clip?.Unload();
        Clip = null;
        Priority = 0;
        _chain = null;
    }
}
