using System.Collections.Concurrent;

namespace Duskmere.Engine;

/// <summary>The running application, as the game sees it.</summary>
public static class Platform
{
    private static readonly ConcurrentQueue<Action> Posted = [];

    /// <summary>Raised once, after the components' quit hooks.</summary>
    public static event Action? Quitting;

    public static IHost Host
    {
        get => field ?? throw new InvalidOperationException("The engine has not been started: call GameLoop.Start.");
        internal set;
    }

    public static int TargetFrameRate { get; set; } = 60;

    /// <summary>The host ends the game after the frame in which this was set.</summary>
    public static bool IsQuitRequested { get; private set; }

    public static void RequestQuit() => IsQuitRequested = true;

    /// <summary>Opens an http or https address in the browser; anything else is refused.</summary>
    public static bool OpenWebPage(string? address)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) || uri.Scheme is not ("http" or "https"))
            return false;
        Host.OpenWebPage(uri);
        return true;
    }

    /// <summary>Runs the action on the main thread as the next frame begins. Safe to call from any thread.</summary>
    public static void Post(Action action) => Posted.Enqueue(action);

    internal static void RunPosted()
    {
        for (var due = Posted.Count; due > 0 && Posted.TryDequeue(out var action); due--)
            Log.Guard(action);
    }

    internal static void RaiseQuitting()
    {
        foreach (var handler in Delegate.EnumerateInvocationList(Quitting))
            Log.Guard(handler);
    }
}
