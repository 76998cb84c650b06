namespace Orvane.Core;

/// <summary>The first source of remote values. Its tasks may complete on any thread.</summary>
public interface IRemoteConfigService
{
    RemoteFetchInfo LastFetch { get; }

    /// <summary>Those of the defaults and of the activated values.</summary>
    IEnumerable<string> Keys { get; }

    Task<DependencyStatus> CheckDependenciesAsync();
    Task SetDefaultsAsync(IReadOnlyDictionary<string, string> defaults);
    Task FetchAsync(TimeSpan cacheExpiration);
    Task ActivateAsync();

    /// <summary>Null for an unknown key.</summary>
    string? GetValue(string key);
}

public enum DependencyStatus
{
    Available,
    Unavailable,
}

public sealed record RemoteFetchInfo(
    RemoteFetchInfo.Outcome Status,
    RemoteFetchInfo.Failure Reason = default,
    DateTime FetchTime = default,
    DateTime ThrottledUntil = default
)
{
    public enum Outcome
    {
        Success,
        Failure,
        Pending,
    }

    public enum Failure
    {
        None,
        Throttled,
        Error,
    }
}
