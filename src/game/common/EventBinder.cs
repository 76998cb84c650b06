namespace Duskmere.Common;

/// <summary>Events by key, each with one payload. A raise calls the listeners that there were when it began.</summary>
public sealed class EventBinder<TKey>
    where TKey : notnull
{
    private readonly Dictionary<TKey, Action<object?>?> _evtList = [];

    public void Regist(TKey eventKey, Action<object?>? onEvent) =>
        _evtList[eventKey] = _evtList.GetValueOrDefault(eventKey) + onEvent;

    /// <summary>Removes the listener's last registration.</summary>
    public void Unregist(TKey eventKey, Action<object?>? onEvent)
    {
        if (_evtList.TryGetValue(eventKey, out var chain))
            _evtList[eventKey] = chain - onEvent;
    }

    public void Unregist(TKey eventKey) => _evtList.Remove(eventKey);

    public void ClearAll() => _evtList.Clear();

    public void DoEvent(TKey eventKey, object? param = null) => _evtList.GetValueOrDefault(eventKey)?.Invoke(param);
}
