namespace Duskmere.Engine;

/// <summary>A moment of a clip, in seconds, that is announced whenever playing passes it.</summary>
public sealed record ClipEvent(float Time, string Name, float Argument = 0)
{
    internal Action<Entity>? Callback { get; init; }

    internal void Raise(Entity owner)
    {
        try
        {
            if (Callback is not null)
                Callback(owner);
            else
                Broadcast(owner);
        }
        catch (Exception exception)
        {
            Log.Exception(exception, owner);
        }
    }

    private void Broadcast(Entity owner)
    {
        for (var i = 0; i < owner.Components.Count; i++)
            (owner.Components[i].IfAlive() as IClipEventReceiver)?.OnClipEvent(this);
    }
}

/// <summary>Hears the named events of the clips that play on its own entity.</summary>
public interface IClipEventReceiver
{
    void OnClipEvent(ClipEvent clipEvent);
}
