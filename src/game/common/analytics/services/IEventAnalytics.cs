/*
 * Defines where named events and user properties go, with an implementation that hands each call
 * to Outside.Calls under the name of the Events service.
 */
namespace Orvane.Core;

/// <summary>Named events with named parameters.</summary>
public interface IEventAnalytics
{
    void LogEvent(string name, params IEnumerable<EventParameter> parameters);
    void SetUserProperty(string name, string value);
}

/// <summary>The value is a text, an integer or a floating-point number.</summary>
public readonly record struct EventParameter(string Name, object? Value)
{
    /// <summary>
    /// Lets callers pass plain tuples; the parameter takes the enum member's name as its text.
    /// </summary>
    public static implicit operator EventParameter((Analytics.Param_Name Name, object? Value) pair) =>
        new(pair.Name.ToString(), pair.Value);

    /// <summary>
    /// The invariant culture keeps 1.5 from becoming 1,5 on some devices.
    /// </summary>
    public override string ToString() => FormattableString.Invariant($"{Name}={Value}");
}

public sealed class LocalEventAnalytics : IEventAnalytics
{
    /// <summary>
    /// The event name comes first, followed by the parameters in one flat list.
    /// </summary>
    public void LogEvent(string name, params IEnumerable<EventParameter> parameters) =>
        Outside.Calls.Record(nameof(Outside.Events), nameof(LogEvent), [name, .. parameters]);

    public void SetUserProperty(string name, string value) =>
        Outside.Calls.Record(nameof(Outside.Events), nameof(SetUserProperty), name, value);
}
