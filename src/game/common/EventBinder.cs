namespace Duskmere.Common;

/// <summary>
/// Events by key, each with one payload. A raise calls the listeners that there were when it began. A typed listener
/// that is raised with a payload of another type is skipped, and that is logged as an error.
/// </summary>
public sealed class EventBinder<TKey>
    where TKey : notnull
{
    // Copied on every change, so a raise can walk the array it started with.
    private readonly Dictionary<TKey, Listener[]> _evtList = [];

    public void Regist(TKey eventKey, Action<object?>? onEvent) =>
        Add(
            eventKey,
            onEvent,
            param =>
            {
                onEvent!(param);
                return true;
            }
        );

    /// <summary>Registers a listener for an event that carries a <typeparamref name="T"/>.</summary>
    public void Regist<T>(TKey eventKey, Action<T>? onEvent) =>
        Add(
            eventKey,
            onEvent,
            param =>
            {
                if (param is not T payload)
                    return false;
                onEvent!(payload);
                return true;
            }
        );

    /// <summary>Removes the listener's last registration.</summary>
    public void Unregist(TKey eventKey, Action<object?>? onEvent) => Remove(eventKey, onEvent);

    /// <inheritdoc cref="Unregist(TKey, Action{object?})"/>
    public void Unregist<T>(TKey eventKey, Action<T>? onEvent) => Remove(eventKey, onEvent);

    public void Unregist(TKey eventKey) => _evtList.Remove(eventKey);

    public void ClearAll() => _evtList.Clear();

    public void DoEvent(TKey eventKey, object? param = null)
    {
        if (!_evtList.TryGetValue(eventKey, out var chain))
            return;
        foreach (var (callback, call) in chain)
        {
            if (!call(param))
                Log.Error(
                    $"[EventBinder] {NameOf(eventKey)} carried {param?.GetType().Name ?? "nothing"}, which "
                        + $"{callback.Method.DeclaringType?.Name}.{callback.Method.Name} cannot take"
                );
        }
    }

    /// <summary>Raises an event that carries a <typeparamref name="T"/>.</summary>
    public void DoEvent<T>(TKey eventKey, T param) => DoEvent(eventKey, (object?)param);

    private static string NameOf(TKey eventKey) =>
        typeof(TKey).DeclaringType is { } owner ? $"{owner.Name}.{eventKey}" : $"{eventKey}";

    private void Add(TKey eventKey, Delegate? onEvent, Func<object?, bool> call)
    {
        if (onEvent is not null)
            _evtList[eventKey] = [.. _evtList.GetValueOrDefault(eventKey, []), new(onEvent, call)];
    }

    private void Remove(TKey eventKey, Delegate? onEvent)
    {
        if (onEvent is null || !_evtList.TryGetValue(eventKey, out var chain))
            return;
        var last = Array.FindLastIndex(chain, listener => listener.Callback.Equals(onEvent));
        if (last >= 0)
            _evtList[eventKey] = [.. chain[..last], .. chain[(last + 1)..]];
    }

    /// <param name="Call">Calls the callback, or answers false when the payload is not of the type it takes.</param>
    private readonly record struct Listener(Delegate Callback, Func<object?, bool> Call);
}
