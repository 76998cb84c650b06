namespace Orvane.Core;

/// <summary>Tells which campaign an install came from.</summary>
public partial interface IAttributionService
{
    void Start(AttributionConfig config);
}

public sealed partial class LocalAttribution : IAttributionService
{
    /// <summary>Null until it has been started.</summary>
    public AttributionConfig? Config { get; private set; }

    public void Start(AttributionConfig config)
    {
        Config = config;
        Outside.Calls.Record(nameof(Outside.Attribution), nameof(Start), config.IsSandbox, config.LogLevel);
    }
}
