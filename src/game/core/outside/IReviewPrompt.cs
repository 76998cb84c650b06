namespace Orvane.Core;

/// <summary>The store's request for a rating. Whether it is really shown is the store's decision.</summary>
public interface IReviewPrompt
{
    void Request(Action<ReviewError> onComplete);

    /// <summary>Only after a request has succeeded.</summary>
    void Launch(Action<ReviewError> onComplete);
}

public enum ReviewError
{
    None,
    RequestFailed,
    LaunchFailed,
}

public sealed class LocalReviewPrompt : IReviewPrompt
{
    public ReviewError RequestResult { get; init; }
    public ReviewError LaunchResult { get; init; }

    public void Request(Action<ReviewError> onComplete) => Answer(nameof(Request), onComplete, RequestResult);

    public void Launch(Action<ReviewError> onComplete) => Answer(nameof(Launch), onComplete, LaunchResult);

    private static void Answer(string call, Action<ReviewError> onComplete, ReviewError result)
    {
        Outside.Calls.Record(nameof(Outside.Review), call);
        Platform.Post(() => onComplete(result));
    }
}
