/*
 * Plays the remote config service in memory: defaults and activated values go into one dictionary,
 * which GetValue and Keys read. Served values become visible only through ActivateAsync, and each
 * step but the dependency check is recorded in Outside.Calls.
 */
namespace Orvane.Core;

/// <summary>A server that holds nothing but what has been put into <see cref="Served"/>.</summary>
public sealed class LocalRemoteConfig : IRemoteConfigService
{
    private readonly Dictionary<string, string> _values = [];

    public Dictionary<string, string> Served { get; init; } = [];

    /// <summary>With null the check never completes.</summary>
    public DependencyStatus? Dependencies { get; init; } = DependencyStatus.Available;

    public RemoteFetchInfo LastFetch { get; init; } = new(RemoteFetchInfo.Outcome.Success);

    public IEnumerable<string> Keys => _values.Keys;

    public Task<DependencyStatus> CheckDependenciesAsync() =>
        Dependencies is { } status ? Task.FromResult(status) : new TaskCompletionSource<DependencyStatus>().Task;

    public Task SetDefaultsAsync(IReadOnlyDictionary<string, string> defaults) =>
        Take(nameof(SetDefaultsAsync), defaults);

    /// <summary>
    /// Copies nothing and leaves LastFetch as it was; the call is only recorded.
    /// </summary>
    public Task FetchAsync(TimeSpan cacheExpiration) => Take(nameof(FetchAsync), []);

    /// <summary>
    /// Overwrites defaults of the same key: with a default of "1" and a served "2", GetValue gives
    /// "2" afterwards. Defaults set later would win in turn.
    /// </summary>
    public Task ActivateAsync() => Take(nameof(ActivateAsync), Served);

    public string? GetValue(string key) => _values.GetValueOrDefault(key);

    private Task Take(string call, IEnumerable<KeyValuePair<string, string>> values)
    {
        Outside.Calls.Record(nameof(Outside.RemoteConfig), call);
        foreach (var (key, value) in values)
            _values[key] = value;
        // The values are already in place when the task is returned, so no caller waits.
        return Task.CompletedTask;
    }
}
