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
        // What a frame writes lands together, as a click's reward and the mark that it was taken.
        DataFolder.BeginChange();
        try
        {
            Advance(seconds);
        }
        finally
        {
            DataFolder.EndChange();
        }
    }

    private static void Advance(float seconds)
    {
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
        // The waiting writes are tried once, with what the quit writes at their end, as one change.
        DataFolder.BeginChange();
        try
        {
            Broadcast(Hook.Quit);
            Platform.RaiseQuitting();
            Prefs.Save();
        }
        finally
        {
            DataFolder.EndChange();
        }
    }

    private static void Broadcast(Hook hook)
    {
        foreach (var component in Scenes.FindAll<Component>())
            component.IfAlive()?.Call(hook);
    }
}
