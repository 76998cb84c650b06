using Duskmere.Assassin.Level;
using Orvane.Core;

namespace Duskmere.Common.SceneControl;

/// <summary>The one place through which the game changes scenes.</summary>
public static class SceneController
{
    private static bool _entryAssassinFlag;

    public static void LoadScene(ESceneType sceneType, SceneLoadMode mode = SceneLoadMode.Single) =>
        LoadScene(sceneType.ToString(), mode);

    public static void LoadScene(string? sceneName, SceneLoadMode mode = SceneLoadMode.Single)
    {
        if (string.IsNullOrEmpty(sceneName))
            Log.Warning("[SceneController - LoadScene] SceneName is null or empty !");
        else
            Scenes.Load(sceneName, mode);
    }

    public static void UnloadScene(ESceneType sceneType) => UnloadScene(sceneType.ToString());

    public static void UnloadScene(string? sceneName)
    {
        if (string.IsNullOrEmpty(sceneName))
            Log.Warning("[SceneController - UnloadScene] SceneName is null or empty !");
        else
            Scenes.Unload(sceneName);
    }

    /// <summary>Enters the main mode, by way of the chapter's opening cutscene if the player has yet to see it.</summary>
    public static void NextScene_Assassin()
    {
        var settings = GameSettings.Instance;
        if (UnseenOpening(settings, User.Stage) is { Length: > 0 } cutscene)
        {
            LoadScene(cutscene);
        }
        else if (settings is { UseOverrideSceneName: true, OverrideSceneName.Length: > 0 })
        {
            LoadScene(settings.OverrideSceneName);
        }
        else
        {
            _entryAssassinFlag = true;
            LoadScene(ESceneType.ToAssassin);
        }
    }

    /// <summary>Whether the main mode has been entered since this was last asked.</summary>
    public static bool CheckEntriedAssassin()
    {
        var entered = _entryAssassinFlag;
        _entryAssassinFlag = false;
        return entered;
    }

    private static string? UnseenOpening(GameSettings settings, int level) =>
        settings.IsChapterStartLevel(level) && !UserData.Cutscene.IsShown(settings.GetBelongingChapter(level), true)
            ? settings.GetCutsceneName(level, true)
            : null;
}
