namespace Duskmere.Common;

/// <summary>Passes the events of a skin's clips on to whoever wears the skin.</summary>
public sealed class CharacterAnimationReceiver : Component
{
    public delegate void EventListener(ECharacterAnimEventType eventType);

    private EventListener? _eventListener;

    public void AddListener(EventListener listener) => _eventListener += listener;

    public void RemoveListener(EventListener listener) => _eventListener -= listener;

    public void SendEvent(ECharacterAnimEventType eventType) => _eventListener?.Invoke(eventType);
}
