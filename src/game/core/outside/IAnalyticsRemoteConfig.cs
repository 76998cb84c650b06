using Orvane.Util;

namespace Orvane.Core;

/// <summary>The second source of remote values, which comes with the analytics service.</summary>
public interface IAnalyticsRemoteConfig
{
    /// <summary>Raised on the main thread.</summary>
    event Action? Updated;

    /// <summary>Every value, as the text of a JSON object.</summary>
    string Content { get; }

    /// <summary>Null for an unknown key.</summary>
    string? GetValue(string key);
}

public sealed class LocalAnalyticsRemoteConfig : IAnalyticsRemoteConfig
{
    public event Action? Updated;

    public string Content { get; private set; } = "{}";

    public string? GetValue(string key) =>
        JSONNode.Parse(Content) is JSONClass values && values.Has(key) ? values[key].Text : null;

    public void Publish(string content)
    {
        Content = content;
        Updated?.Invoke();
    }
}
