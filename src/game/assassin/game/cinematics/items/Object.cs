/*
 * Uses the shared actions unchanged on its entity; without a live one, Play does nothing.
 */
namespace Duskmere.Assassin.Cinematic.Sequance;

/// <summary>Acts on any entity.</summary>
public sealed class Object : Performer
{
    internal Entity? _object;

    public Entity? ObjectSelf => _object;

    protected override EActionType FirstAction => EActionType.Object_MoveToPosition;

    protected override Entity? FindSubject() => ObjectSelf;
}
