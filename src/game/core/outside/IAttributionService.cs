/*
 * Reports the install, events and revenue for attribution, with a local version that sends
 * nothing. Its calls become entries in Outside.Calls under the name of the Outside property,
 * except GetAdvertisingId, which only posts its answer through Platform.Post.
 */
namespace Orvane.Core;

/// <summary>Tells which campaign an install came from.</summary>
public interface IAttributionService
{
    void Start(AttributionConfig config);
    void GetAdvertisingId(Action<string?> onKnown);
    void TrackEvent(string token);
    void TrackRevenue(string token, double revenue, string currency);
    void TrackAdRevenue(string source, double revenue, string currency, string network, string unit, string? placement);
}

public sealed class LocalAttribution : IAttributionService
{
    /// <summary>Null until it has been started.</summary>
    public AttributionConfig? Config { get; private set; }

    public void Start(AttributionConfig config)
    {
        // The whole config stays readable here, while the log entry carries only its sandbox flag
        // and log level. A second Start replaces it.
        Config = config;
        Outside.Calls.Record(nameof(Outside.Attribution), nameof(Start), config.IsSandbox, config.LogLevel);
    }

    /// <summary>Always empty: nothing about the machine may stand in for it.</summary>
    public void GetAdvertisingId(Action<string?> onKnown) => Platform.Post(() => onKnown(""));

    public void TrackEvent(string token) =>
        Outside.Calls.Record(nameof(Outside.Attribution), nameof(TrackEvent), token);

    /// <summary>
    /// The log turns the revenue into invariant-culture text, so 0.5 is recorded as "0.5" whatever
    /// the machine's locale.
    /// </summary>
    public void TrackRevenue(string token, double revenue, string currency) =>
        Outside.Calls.Record(nameof(Outside.Attribution), nameof(TrackRevenue), token, revenue, currency);

    /// <summary>
    /// A null placement is recorded as empty text, so the entry still has six arguments.
    /// </summary>
    public void TrackAdRevenue(
        string source,
        double revenue,
        string currency,
        string network,
        string unit,
        string? placement
    ) =>
        Outside.Calls.Record(
            nameof(Outside.Attribution),
            nameof(TrackAdRevenue),
            source,
            revenue,
            currency,
            network,
            unit,
            placement
        );
}
