namespace Orvane.Core;

/// <summary>The analytics service proper, which knows of progress, currencies, adverts and sales.</summary>
public interface IPlayAnalytics
{
    void Init(string build);

    /// <summary>Lets the service hear of each impression's revenue straight from the ad network.</summary>
    void SubscribeToImpressions();

    void SetCustomDimension01(string value);

    void Progression(ProgressionStatus status, string name, int? score = null);
    void Design(string name);
    void Resource(ResourceFlow flow, string currency, int amount, string itemType, string itemId);
    void Business(string currency, int amount, string itemType, string itemId, string cartType);
    void Ad(AdEventAction action, AdKind kind, string network, string placement, AdError? error, double? seconds);

    void StartTimer(string name);
    void PauseTimer(string name);
    void ResumeTimer(string name);

    /// <summary>The seconds for which the timer ran; 0 for an unknown one.</summary>
    double StopTimer(string name);
}

public enum ProgressionStatus
{
    Start,
    Complete,
    Fail,
}

public enum ResourceFlow
{
    Source,
    Sink,
}

public enum AdEventAction
{
    Clicked,
    Show,
    FailedShow,
    RewardReceived,
}

public enum AdKind
{
    RewardedVideo,
    Interstitial,
    Banner,
}

public enum AdError
{
    Undefined,
    Unknown,
    Offline,
    NoFill,
    InternalError,
    InvalidRequest,
    UnableToPrecache,
}
