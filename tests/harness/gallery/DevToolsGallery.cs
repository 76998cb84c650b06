/*
 * Pictures the cheat panel opened from the lobby, on a host of its own that is marked as a
 * development build.
 */
namespace Duskmere.Harness;

internal static class DevToolsGallery
{
    [Gallery]
    private static void Cheats(Studio studio)
    {
        var game = Driver.StartGame(
            new() { Stage = 3 },
            new() { Culture = studio.Language, IsDevelopmentBuild = true }
        );
        game.EnterLobby();
        game.OpenCheats();
        game.Play(0.5f);
        studio.Take("developer-panel");
    }
}
