/*
 * Covers start-up, the tracking choice and event logging of the social kit; the local version
 * records each call in Outside.Calls and sends nothing.
 */
namespace Orvane.Core;

/// <summary>The social network's kit. Most analytics events are dropped until it is initialised.</summary>
public interface ISocialSdk
{
    bool IsInitialized { get; }

    void Init(Action onComplete);
    void ActivateApp();
    void SetAdvertiserTrackingEnabled(bool enabled);
    void LogAppEvent(string name);
}

public sealed class LocalSocialSdk : ISocialSdk
{
    /// <summary>
    /// True from the start, so callers that check it need no Init; set it to false to take their
    /// uninitialised path.
    /// </summary>
    public bool IsInitialized { get; set; } = true;

    public void Init(Action onComplete)
    {
        Outside.Calls.Record(nameof(Outside.Social), nameof(Init));
        IsInitialized = true;
        // Runs before Init returns, and after the flag is set, so the callback already sees the
        // kit as initialised.
        onComplete();
    }

    public void ActivateApp() => Outside.Calls.Record(nameof(Outside.Social), nameof(ActivateApp));

    public void SetAdvertiserTrackingEnabled(bool enabled) =>
        Outside.Calls.Record(nameof(Outside.Social), nameof(SetAdvertiserTrackingEnabled), enabled);

    public void LogAppEvent(string name) => Outside.Calls.Record(nameof(Outside.Social), nameof(LogAppEvent), name);
}
