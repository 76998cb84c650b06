namespace Duskmere.Harness;

internal static class DevToolsGallery
{
    /// <summary>Opens the cheat panel of a development build with a double tap.</summary>
    public static void OpenCheats(this Driver game)
    {
        game.Tap("Dev");
        game.Tap("Dev");
        game.WaitUntil(() => game.CanTap("Apply"), timeout: 2);
    }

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
