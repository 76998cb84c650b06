using Duskmere.Common.SceneControl;
using Orvane.Core;

namespace Duskmere.Harness;

public sealed partial class Driver
{
    /// <summary>
    /// Starts the game without its splash and intro: the tables, services and managers are up, and the scene is empty.
    /// Go on with <see cref="GoTo(string)"/>, or with the game's own scene switching.
    /// </summary>
    public static Driver StartGame(GameSetup? setup = null, HeadlessHost? host = null) =>
        StartWithContent(host).SkipToGame(setup);

    /// <summary>Runs a test on a started game in a fresh sandbox.</summary>
    public static void OnGame(Action<Driver> test) => OnGame(new(), test);

    /// <inheritdoc cref="OnGame(Action{Driver})"/>
    public static void OnGame(GameSetup setup, Action<Driver> test) =>
        Sandbox.Run(() =>
        {
            var driver = StartGame(setup);
            test(driver);
            driver.ThrowOnUnexpectedErrors();
            driver.ThrowOnMissingErrors();
        });

    /// <summary>As <see cref="StartGame"/>, for a driver that has the content but has loaded no scene yet.</summary>
    public Driver SkipToGame(GameSetup? setup = null)
    {
        setup ??= new();
        var remote = Outside.RemoteConfig = new LocalRemoteConfig { Served = setup.RemoteValues };
        setup.BeforeStart?.Invoke();
        ApplyProfile(setup);
        new Entity(nameof(App), new App()).Spawn();
        WaitUntil(() => App.IsInitialized);
        if (Outside.RemoteConfig == remote)
        {
            // The fetch rewrites every row, so it has to be over before a test changes one.
            WaitUntil(() => Outside.Calls.To(nameof(Outside.RemoteConfig), nameof(remote.ActivateAsync)).Count > 0);
            Step();
        }
        Loader.Complete();
        IntroFlow.InitGame();
        Step();
        return this;
    }

    /// <summary>Loads a scene by its name, with no cover, and lets it start.</summary>
    public void GoTo(string scene)
    {
        var change = Scenes.Load(scene);
        WaitUntil(() => change.IsDone, description: $"the scene {scene}");
    }

    /// <inheritdoc cref="GoTo(string)"/>
    public void GoTo(ESceneType scene) => GoTo(scene.ToString());

    private static void ApplyProfile(GameSetup setup)
    {
        if (setup.Stage is { } stage)
            User.Stage = stage;
        if (setup.Coins is { } coins)
            User.Coin = coins;
        User.NoAds |= setup.NoAds;
        User.Save();
        if (setup.Language is not { } language)
            return;
        App.Language = language;
        Prefs.SetBool(IntroFlow.KEY_FIRST_LOAD_LANG, true);
    }
}
