namespace Duskmere.Engine;

/// <summary>A call that is made, with the player's entity, whenever playing passes a moment of a clip.</summary>
internal sealed record ClipEvent(float Time, Action<Entity> Call)
{
    public void Raise(Entity owner)
    {
        try
        {
            Call(owner);
        }
        catch (Exception exception)
        {
            Log.Exception(exception, owner);
        }
    }
}
