using System.Runtime.CompilerServices;
using Duskmere.Content;
using Orvane.Core;

namespace Duskmere.Harness;

/// <summary>
/// Plays the game from outside: steps it by hand, sends it real input events and watches its log. The engine's state
/// is static, so there is one driver per process or <see cref="Sandbox"/>.
/// </summary>
public sealed partial class Driver
{
    public const float FrameTime = 1f / 60;

    private readonly List<LogEntry> _unexpected = [];
    private readonly List<string> _allowedErrors = [];
    private readonly List<string> _expectedErrors = [];

    private Driver(HeadlessHost host)
    {
        Host = host;
        Current = this;
        Log.Written += Record;
        GameLoop.Start(host);
    }

    /// <summary>The driver started last in this process or sandbox.</summary>
    public static Driver? Current { get; private set; }

    public HeadlessHost Host { get; }

    /// <summary>What a step is. A benchmark wraps it to draw and time each frame.</summary>
    public Action<float> Stepper { get; set; } = GameLoop.Step;

    public List<LogEntry> Logged { get; } = [];

    /// <summary>
    /// Starts the bare engine, with no content, and reads the game's own files as a start reads them, with these
    /// others and their copies before their last writes.
    /// </summary>
    /// <exception cref="UnreadableFileException">A file could not be read, which refuses a real start.</exception>
    public static Driver StartEngine(HeadlessHost? host = null, params string[] files)
    {
        var driver = new Driver(host ?? new());
        DataFolder.ReadAtStart([
            .. SaveFiles.All,
            .. files.SelectMany(name => (string[])[name, name + DataFolder.PreviousSuffix]),
        ]);
        return driver;
    }

    /// <summary>Starts the engine with every resource and scene registered, but none loaded, and the saves read.</summary>
    /// <exception cref="UnreadableFileException">A save could not be read, which refuses a real start.</exception>
    public static Driver StartWithContent(HeadlessHost? host = null)
    {
        var driver = StartEngine(host);
        GameContent.Install();
        return driver;
    }

    /// <summary>Starts the game as a player does, at its first scene.</summary>
    public static Driver Boot(HeadlessHost? host = null)
    {
        var driver = StartWithContent(host);
        Scenes.Load(0);
        return driver;
    }

    /// <summary>Runs a test on the bare engine in a fresh sandbox.</summary>
    public static void OnEngine(Action<Driver> test) =>
        Sandbox.Run(() =>
        {
            var driver = StartEngine();
            test(driver);
            driver.ThrowOnUnexpectedErrors();
            driver.ThrowOnMissingErrors();
        });

    /// <summary>Lets errors that contain this text pass. Any other error or exception fails the next step.</summary>
    public void AllowError(string fragment)
    {
        _allowedErrors.Add(fragment);
        _unexpected.RemoveAll(entry => entry.Message.Contains(fragment));
    }

    /// <summary>
    /// Lets errors that contain this text pass, and fails the test at its end, or on quitting, if none came.
    /// </summary>
    public void ExpectError(string fragment)
    {
        AllowError(fragment);
        _expectedErrors.Add(fragment);
    }

    public bool HasLogged(string fragment) => Logged.Exists(entry => entry.Message.Contains(fragment));

    public void Step(int frames = 1, float frameTime = FrameTime)
    {
        for (var i = 0; i < frames; i++)
        {
            Stepper(frameTime);
            ThrowOnUnexpectedErrors();
        }
    }

    /// <summary>Lets real time pass.</summary>
    public void Play(float seconds) => Step(Maths.CeilToInt(seconds / FrameTime - 0.001f));

    public void WaitUntil(
        Func<bool> condition,
        float timeout = 30,
        [CallerArgumentExpression(nameof(condition))] string description = ""
    )
    {
        for (var waited = 0f; !condition(); waited += FrameTime)
        {
            if (waited > timeout)
                throw new TimeoutException(
                    $"Waited {timeout} s in {string.Join(" + ", Scenes.Loaded)} for: {description}"
                );
            Step();
        }
    }

    public void WaitForScene(string name, float timeout = 30) =>
        WaitUntil(() => Scenes.IsLoaded(name), timeout, $"the scene {name}");

    /// <summary>Waits for an active component of this type and returns it.</summary>
    public T WaitFor<T>(float timeout = 30)
        where T : class
    {
        WaitUntil(() => Scenes.Find<T>() is not null, timeout, $"a {typeof(T).Name}");
        return Scenes.Find<T>()!;
    }

    /// <summary>Ends the game as closing its window does.</summary>
    public void Quit()
    {
        GameLoop.Quit();
        ThrowOnUnexpectedErrors();
        ThrowOnMissingErrors();
    }

    public void ThrowOnUnexpectedErrors()
    {
        if (_unexpected.Count == 0)
            return;
        var report = string.Join("\n", _unexpected.Take(3).Select(entry => $"{entry.Message}\n{entry.StackTrace}"));
        _unexpected.Clear();
        throw new InvalidOperationException($"The game logged an error in frame {Time.Frame}: {report}");
    }

    public void ThrowOnMissingErrors()
    {
        var missing = _expectedErrors.FindAll(fragment =>
            !Logged.Exists(entry => entry.Level >= LogLevel.Error && entry.Message.Contains(fragment))
        );
        _expectedErrors.RemoveAll(missing.Contains);
        if (missing.Count > 0)
            throw new InvalidOperationException($"The game logged no error with: {string.Join(", ", missing)}");
    }

    private void Record(LogEntry entry)
    {
        Logged.Add(entry);
        if (entry.Level >= LogLevel.Error && !_allowedErrors.Exists(entry.Message.Contains))
            _unexpected.Add(entry);
    }
}
