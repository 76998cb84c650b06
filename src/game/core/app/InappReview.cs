/*
 * Runs the store's rating prompt as a chain of callbacks: Show requests it, OnRequested launches
 * it if the request succeeded, and OnLaunched only logs. Show returns nothing, so a caller cannot
 * tell whether a prompt appeared.
 */
namespace Orvane.Core;

/// <summary>Asks the store to prompt for a rating. The game never learns the answer.</summary>
public static class InappReview
{
    public static void Show()
    {
        Analytics.LogNamedEvent("prompt_ratings");
        Log.Info("Review - Request");
        Outside.Review.Request(OnRequested);
        Log.Info("Review - Wait");
    }

    private static void OnRequested(ReviewError error)
    {
        Log.Info("Review - Complete");
        // A failed request ends the chain here, and Launch is not called.
        if (error != ReviewError.None)
        {
            Log.Info($"Review - ErrorCode : ${error}");
            return;
        }
        Log.Info("Review - LaunchReviewFlow");
        Outside.Review.Launch(OnLaunched);
    }

    private static void OnLaunched(ReviewError error)
    {
        Log.Info("Review - LaunchReviewFlow - complete");
        if (error == ReviewError.LaunchFailed)
            Log.Info("Review - LaunchReviewFlow - ErrorLaunchingFlow");
    }
}
