/*
 * Plays effects on fifty players taken in turn, so a sound is cut off only when the ring comes
 * round to its player again. Init must run before anything is played, since it creates the ring
 * and the music player. The overloads that take names load a clip and hand it to the one that
 * takes a Sound, which alone moves sfxIndex.
 */
namespace Duskmere.Minigame.HitAndRun;

/// <summary>The battle's own ring of effect players. It reads none of the player's sound switches.</summary>
public sealed partial class SoundManager : MonoShared<SoundManager>
{
    private const int maxSfxCount = 50;
    private const string SfxFolder = "Sounds/SFX/";

    private readonly List<SoundPlayer> sfxAudioSource = [];
    private int sfxIndex;

    /// <summary>
    /// Meant for a single call: a second would add players that sfxIndex never reaches.
    /// </summary>
    public void Init()
    {
        bgmAudioSource = Entity.Add<SoundPlayer>();
        for (var i = 0; i < maxSfxCount; i++)
            sfxAudioSource.Add(Entity.Add<SoundPlayer>());
    }

    /// <summary>Takes the next player of the ring, cutting off whatever it still plays.</summary>
    public SoundPlayer PlaySfx(Sound? clip, float volume = 1, float pitch = 1)
    {
        var player = sfxAudioSource[sfxIndex];
        sfxIndex = (sfxIndex + 1) % maxSfxCount;
        player.Stop();
        (player.Clip, player.Volume, player.Pitch) = (clip, volume, pitch);
        player.Play();
        return player;
    }

    /// <summary>
    /// A clip that fails to load gives null and leaves the ring where it was.
    /// </summary>
    public SoundPlayer? PlaySfx(string soundHref, float volume = 1) =>
        Resources.Load<Sound>(SfxFolder + soundHref) is { } clip ? PlaySfx(clip, volume) : null;

    public void PlayRandomSfx(params string[] soundHref) => PlayRandomSfx(1, soundHref);

    public void PlayRandomSfx(float volume, params string[] soundHref)
    {
        var name = soundHref[Rng.Range(0, soundHref.Length)];
        var clip = Resources.Load<Sound>(SfxFolder + name);
        if (clip is null)
            Log.Info($"ERROR : There is no sound : Sounds/SFX/{name}");
        // Reads the pitch of the very player that PlaySfx takes next, so that player keeps its
        // last pitch instead of going back to 1.
        PlaySfx(clip, volume, sfxAudioSource[sfxIndex].Pitch);
    }

    public void PauseAllSfx() => sfxAudioSource.ForEach(player => player.Pause());

    public void ResumeAllSfx()
    {
        // Playing the others too would sound finished effects again.
        foreach (var player in sfxAudioSource.Where(player => player.IsPaused))
            player.Play();
    }
}
