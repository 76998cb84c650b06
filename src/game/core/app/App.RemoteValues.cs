/*
 * Writes remotely supplied values into the rows of the RemoteConfig table. InitRemoteConfigService
 * waits for the first source to become usable, then starts a chain of callbacks: set the defaults,
 * fetch, activate, and at last UpdateRemoteConfig. The second source raises an event that
 * OnAnalyticsRemoteConfigUpdated handles, writing to the same rows. The table has to be loaded
 * first, because the defaults and the keys to look up come from its rows.
 */
using Orvane.Statics;
using Orvane.Util;

namespace Orvane.Core;

// Two sources overwrite rows of the RemoteConfig table; whichever reports last wins, and neither can stop the game.
public sealed partial class App
{
    private const float DependencyTimeout = 15;

    private static IEnumerable<Wait> InitRemoteConfigService()
    {
        var check = Outside.RemoteConfig.CheckDependenciesAsync();
        for (var budget = DependencyTimeout; !check.IsCompleted; )
        {
            // Counts game frames, not a timer: at a steady 60 frames a second, 15 seconds last
            // about 900 passes. Giving up leaves the table's own values in force.
            budget -= Time.Delta;
            if (budget < 0)
                yield break;
            yield return Wait.Frame;
        }
        // Result is read only after success, because reading it from a faulted or cancelled task
        // would throw.
        var status = check.IsCompletedSuccessfully ? check.Result : DependencyStatus.Unavailable;
        if (status != DependencyStatus.Available)
        {
            Log.Error($"Could not resolve the dependencies of the remote configuration: {status}");
            yield break;
        }
        yield return Wait.Seconds(0.1f);
        InitRemoteConfigValues();
    }

    private static void InitRemoteConfigValues()
    {
        var defaults = DataBase
            .GetValues<RemoteConfig>(DataBase.TYPE_BY.KEY)
            .ToDictionary(row => row.key, row => row.value);
        // The outcome is ignored, so the fetch starts even when setting the defaults has failed.
        ThenOnMainThread(Outside.RemoteConfig.SetDefaultsAsync(defaults), _ => FetchDataAsync());
    }

    private static Task FetchDataAsync() =>
        ThenOnMainThread(Outside.RemoteConfig.FetchAsync(TimeSpan.Zero), OnRemoteConfigFetchComplete);

    private static void OnRemoteConfigFetchComplete(Task fetchTask)
    {
        // The task decides only this message; what happens next depends on LastFetch.
        Log.Info(
            fetchTask.IsCanceled ? "Fetch canceled."
            : fetchTask.IsFaulted ? "Fetch encountered an error."
            : "Fetch completed successfully!"
        );
        var info = Outside.RemoteConfig.LastFetch;
        // Success alone leads on to the table. After the other outcomes the rows keep their
        // values.
        switch (info.Status, info.Reason)
        {
            case (RemoteFetchInfo.Outcome.Success, _):
                ThenOnMainThread(
                    Outside.RemoteConfig.ActivateAsync(),
                    _ =>
                    {
                        Log.Info(
                            FormattableString.Invariant(
                                $"Remote data loaded and ready (last fetch time {info.FetchTime:s})."
                            )
                        );
                        UpdateRemoteConfig();
                    }
                );
                break;
            case (RemoteFetchInfo.Outcome.Failure, RemoteFetchInfo.Failure.Throttled):
                Log.Info(FormattableString.Invariant($"Fetch throttled until {info.ThrottledUntil:s}"));
                break;
            case (RemoteFetchInfo.Outcome.Failure, RemoteFetchInfo.Failure.Error):
                Log.Info("Fetch failed for unknown reason");
                break;
            case (RemoteFetchInfo.Outcome.Pending, _):
                Log.Info("Latest Fetch call still pending.");
                break;
        }
    }

    private static void UpdateRemoteConfig()
    {
        foreach (var key in Outside.RemoteConfig.Keys)
        {
            var value = Outside.RemoteConfig.GetValue(key);
            Log.Info($"Update Remote {key} : {value}");
            if (DataBase.Get<RemoteConfig>(key) is not { } row)
            {
                Log.Info($"key [{key}] has no row in the table.");
                continue;
            }
            // A null from the service keeps what the row already holds.
            row.value = value ?? row.value;
            // A plain substring test, so the ENABLE_ keys count as experiments too.
            if (key.Contains("AB"))
                Analytics.SetUserProperty(key, row.value);
        }
    }

    private static void OnAnalyticsRemoteConfigUpdated()
    {
        Log.Info("The analytics remote configuration was updated.");
        var source = Outside.AnalyticsRemoteConfig;
        if (JSONNode.Parse(source.Content) is not JSONClass values)
            return;
        foreach (var row in DataBase.GetValues<RemoteConfig>(DataBase.TYPE_BY.KEY))
        {
            // GetValue comes first, and the parsed content is asked only when that gives null. Has
            // guards the lookup, so a key missing from both counts as no value and the row is left
            // alone.
            if ((source.GetValue(row.key) ?? (values.Has(row.key) ? values[row.key].Text : null)) is not { } value)
                continue;
            Log.Info($"{row.key} : {value}");
            row.value = value;
        }
    }

    /// <summary>
    /// The continuation runs after failure and cancellation too, so it must inspect the task itself
    /// if the outcome matters. The returned task ends once the continuation has been posted, which
    /// may be before it has run.
    /// </summary>
    private static Task ThenOnMainThread(Task task, Action<Task> continuation) =>
        task.ContinueWith(
            done => Platform.Post(() => continuation(done)),
            TaskContinuationOptions.ExecuteSynchronously
        );
}
