/*
 * Plays interface sounds and background music by enum name, with the resource paths held in one
 * dictionary. PlaySFX looks up the path, adjusts volume and pitch for certain sounds and passes
 * them to AudioManager. PlayBGM turns a set into a list of tracks and remembers both the set and
 * its play info, which decide whether the next request for the same set is ignored.
 */
using Orvane.Core.Audio;

namespace Duskmere.Common;

/// <summary>The interface sounds and the music sets, by name.</summary>
public static class AudioHelper
{
    public enum AudioName
    {
        Touch_Button,
        Get_Coin,
        Get_Key,
        Revive,
        Upgrade_Status,
        Draw_Sword,
        Key_create,
        Roullet,
        Item_Unlock,
        Time_Accel,
        Level_Clear,
        Chapter_Clear,
        Pop_01,
        BGM_Lobby_1,
        BGM_Lobby_2,
        BGM_Ingame_1,
    }

    /// <summary>
    /// None is -1, so the default value of this enum is Lobby and not None.
    /// </summary>
    public enum BGMType
    {
        None = -1,
        Lobby,
        Ingame,
    }

    private const float MusicVolume = 0.4f;

    /// <summary>
    /// Each AudioName has an entry here; a new member needs one too, or GetPath warns and returns
    /// null.
    /// </summary>
    private static readonly Dictionary<AudioName, string> _dict = new()
    {
        [AudioName.Touch_Button] = "sound/touch_button",
        [AudioName.Get_Coin] = "sound/get_coin",
        [AudioName.Get_Key] = "sound/get_key",
        [AudioName.Revive] = "sound/revive",
        [AudioName.Upgrade_Status] = "sound/upgrade_status",
        [AudioName.Draw_Sword] = "sound/draw_sword",
        [AudioName.Key_create] = "sound/key_create",
        [AudioName.Roullet] = "sound/roullet",
        [AudioName.Item_Unlock] = "sound/item_unlock",
        [AudioName.Time_Accel] = "sound/time_accel",
        [AudioName.Level_Clear] = "sound/level_clear",
        [AudioName.Chapter_Clear] = "sound/chapter_clear",
        [AudioName.Pop_01] = "sound/pop_01",
        [AudioName.BGM_Lobby_1] = "bgm/lobby_1",
        [AudioName.BGM_Lobby_2] = "bgm/lobby_2",
        [AudioName.BGM_Ingame_1] = "bgm/ingame_1",
    };

    private static AudioPlayInfo _bgmPlayInfo;
    private static BGMType _lastPlayedBGM = BGMType.None;

    /// <summary>
    /// The adjustments scale the caller's volume, so Revive at 0.5 plays at 0.375. For
    /// Upgrade_Status, Draw_Sword, Roullet and Time_Accel the caller's pitch is replaced, not
    /// multiplied. A name without a path returns the default play info and plays nothing.
    /// </summary>
    public static AudioPlayInfo PlaySFX(AudioName audioName, float volume = 1, float pitch = 1)
    {
        if (GetPath(audioName) is not { } path)
            return default;
        (volume, pitch) = audioName switch
        {
            AudioName.Touch_Button => (volume * 0.6f, pitch),
            AudioName.Revive => (volume * 0.75f, pitch),
            AudioName.Upgrade_Status => (volume * 0.5f, 1.05f),
            AudioName.Draw_Sword => (volume * 0.35f, Rng.Range(1f, 1.125f)),
            AudioName.Roullet => (volume * 0.7f, 1.05f),
            AudioName.Time_Accel => (volume * 0.5f, 2),
            _ => (volume, pitch),
        };
        return AudioManager.PlaySFX(path, volume, pitch);
    }

    /// <summary>Switches to a set. Asking for the current one leaves it alone while its first track plays.</summary>
    public static void PlayBGM(BGMType type)
    {
        // Both conditions matter: another set must replace the playing one, and the same set must
        // be able to start again once its info no longer reports playing.
        if (_bgmPlayInfo.IsPlaying && type == _lastPlayedBGM)
            return;
        StopBGM();
        _lastPlayedBGM = type;
        AudioName[] tracks = type switch
        {
            BGMType.Lobby => [AudioName.BGM_Lobby_1, AudioName.BGM_Lobby_2],
            BGMType.Ingame => [AudioName.BGM_Ingame_1],
            _ => [],
        };
        // None gives an empty list, so the old music has been stopped and nothing follows it. The
        // previous play info is then kept.
        if (tracks.Length > 0)
            _bgmPlayInfo = AudioManager.PlayBGMList([.. tracks.Select(GetPath)], MusicVolume);
    }

    /// <summary>
    /// Leaves the remembered set and play info as they are; only PlayBGM changes them.
    /// </summary>
    public static void StopBGM() => AudioManager.StopBGMList();

    public static string? GetPath(AudioName audioName)
    {
        if (!_dict.TryGetValue(audioName, out var path))
            Log.Warning($"[AudioHelper - GetPath] Dict is not contains {audioName} !");
        return path;
    }
}
