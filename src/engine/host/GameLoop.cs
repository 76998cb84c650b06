namespace Duskmere.Engine;

/// <summary>Drives the engine: the host starts it once, steps it once a frame and reports pausing and quitting.</summary>
public static class GameLoop
{
    private static bool _hasQuit;

    /// <summary>While set, steps do nothing.</summary>
    public static bool IsPaused { get; private set; }

    public static void Start(IHost host)
    {
        Platform.Host = host;
        Rng.Seed(host.RandomSeed);
    }

    public static void Step(float seconds)
    {
        if (IsPaused || _hasQuit)
            return;
        Time.Advance(seconds);
        Soundscape.Advance();
        InputDevice.BeginFrame();
        PointerDispatch.BeginFrame();
        Scenes.ApplyPendingChanges();
        Platform.RunPosted();
        HookSchedule.RunStarts();

        while (Time.NextFixedStep())
        {
            HookSchedule.Run(Hook.FixedStep);
            Physics.Step();
        }

        PointerDispatch.Run();
        HookSchedule.Run(Hook.Frame);
        DelayedCalls.RunDue();
        Routine.ResumeAll(endOfFrame: false);
        HookSchedule.Run(Hook.Animate);
        HookSchedule.Run(Hook.LateFrame);

        Ui.LayOut();
        HookSchedule.Run(Hook.BeforeRender);
        Routine.ResumeAll(endOfFrame: true);
        Scenes.TearDownDestroyed();
        DataFolder.LandSomeWaitingWrites();
        Prefs.SaveNewChanges();
    }

    /// <summary>The app went to the background, or came back.</summary>
    public static void SetPaused(bool paused)
    {
        if (IsPaused == paused)
            return;
        IsPaused = paused;
        Broadcast(paused ? Hook.Pause : Hook.Resume);
        Prefs.Save();
    }

    public static void Quit()
    {
        if (_hasQuit)
            return;
        _hasQuit = true;
        DataFolder.EndFrames();
        Broadcast(Hook.Quit);
        Platform.RaiseQuitting();
        // The waiting writes are tried once, with the preferences' last changes at their end when there are any.
        if (Prefs.HasNewChanges)
            Prefs.Save();
        else
            DataFolder.LandWaitingWrites();
    }

    private static void Broadcast(Hook hook)
    {
        foreach (var component in Scenes.FindAll<Component>())
            component.IfAlive()?.Call(hook);
    }
}
