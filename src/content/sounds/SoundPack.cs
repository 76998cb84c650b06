using System.Text.Json;

namespace Duskmere.Content;

public sealed class SoundPack : IContentPack
{
    /// <summary>Every sound by its resource path, the music first.</summary>
    public static IEnumerable<(string Path, Sound Sound)> All =>
        [
            ("bgm/lobby_1", MusicTracks.LanternsOnTheWater),
            ("bgm/ingame_1", MusicTracks.SoftSteps),
            ("bgm/lobby_2", MusicTracks.Curfew),
            .. typeof(Sounds)
                .GetProperties()
                .Select(effect =>
                    ($"sound/{JsonNamingPolicy.SnakeCaseLower.ConvertName(effect.Name)}", (Sound)effect.GetValue(null)!)
                ),
        ];

    public void Register()
    {
        foreach (var (path, sound) in All)
        {
            // Templates hold their clips directly, so loading would never name them.
            sound.Name = Path.GetFileName(path);
            Resources.Register(path, () => sound);
        }
        Resources.Register("Sounds/SFX/UI_Click_Negative2", () => Sounds.Refuse);
    }
}
