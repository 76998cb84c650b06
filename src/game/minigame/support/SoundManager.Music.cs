/*
 * Plays one looping track on a player of its own and fades its volume over frames. Init must have
 * created that player first. One fade runs at a time: _fadeTarget marks it, and bgmFadeReserved
 * holds a request for the opposite one until it ends.
 */
namespace Duskmere.Minigame.HitAndRun;

public sealed partial class SoundManager
{
    private const float BgmVolume = 0.7f;

    private SoundPlayer bgmAudioSource = null!;
    private float? _fadeTarget;
    private bool bgmFadeReserved;

    /// <summary>Silences the music only.</summary>
    public bool mute { get; set; }

    public void PlayBgm(string soundId) => PlayBgm(Resources.Load<Sound>($"Sounds/BGM/{soundId}"));

    public void PlayBgm(Sound? clip)
    {
        // Setting mute does not stop a track that is already playing; it blocks new tracks and new
        // fades.
        if (mute)
            return;
        bgmAudioSource.Stop();
        (bgmAudioSource.Clip, bgmAudioSource.Loop, bgmAudioSource.Volume) = (clip, true, BgmVolume);
        bgmAudioSource.Play();
    }

    public void PauseBgm() => bgmAudioSource.Pause();

    public void ResumeBgm() => bgmAudioSource.Play();

    public void StopBgm() => bgmAudioSource.Stop();

    public void SetBgmVolume(float volumn) => bgmAudioSource.Volume = Maths.Clamp01(volumn);

    public void FadeOutBgm() => FadeTo(0);

    public void FadeInBgm() => FadeTo(1);

    /// <summary>A fade against the running one waits for its end.</summary>
    private void FadeTo(float volume)
    {
        if (mute)
            return;
        if (_fadeTarget is null)
            StartRoutine(Fade(volume));
        else if (_fadeTarget != volume)
            bgmFadeReserved = true;
    }

    private IEnumerable<Wait> Fade(float volume)
    {
        _fadeTarget = volume;
        // Volume moves by 1 a second, so fading out from 0.7 takes about 0.7 seconds. MoveTowards
        // stops exactly on the target, which ends the loop.
        while ((bgmAudioSource.Volume = Maths.MoveTowards(bgmAudioSource.Volume, volume, Time.Delta)) != volume)
            yield return Wait.Frame;
        // Must be cleared before FadeTo below, which would otherwise only reserve the fade again.
        _fadeTarget = null;
        if (!bgmFadeReserved)
            yield break;
        bgmFadeReserved = false;
        // Targets are just 0 and 1, so this is the opposite fade.
        FadeTo(1 - volume);
    }
}
