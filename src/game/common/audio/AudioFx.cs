using Orvane.Core.Audio;

namespace Duskmere.Common;

/// <summary>The variants of one effect, with a volume and a range of pitch. Each play picks one at random.</summary>
public sealed class AudioFx : Asset
{
    internal IReadOnlyList<Sound?> _clips = [];
    internal bool _passLastPlayedAudio = true;
    internal float _volume = 1;
    internal float _pitchMin = 1;
    internal float _pitchMax = 1;

    private int _lastPlayedIndex = -1;

    public void Play(float volume = 1, float pitch = 1)
    {
        if (_clips.Count == 0)
            return;
        var index = PickIndex();
        if (_clips[index] is not { } clip)
            return;
        _lastPlayedIndex = index;
        AudioManager.PlaySFX(clip, _volume * volume, Rng.Range(_pitchMin, _pitchMax) * pitch);
    }

    private int PickIndex()
    {
        if (_clips.Count == 1)
            return 0;
        int index;
        do index = Rng.Range(0, _clips.Count);
        while (_passLastPlayedAudio && index == _lastPlayedIndex);
        return index;
    }
}
