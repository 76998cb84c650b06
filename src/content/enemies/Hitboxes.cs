using Duskmere.Assassin;

namespace Duskmere.Content;

/// <summary>The two colliders of whatever the hero can attack. Damage and noise count per collider, so never more.</summary>
internal static class Hitboxes
{
    /// <summary>What blows and shots hit.</summary>
    public static Entity Body(Character owner, Collider shape) => Registered("Hitbox", GameLayers.Enemy, owner, shape);

    /// <summary>What a click picks.</summary>
    public static Entity TraceTarget(Character owner, Collider shape)
    {
        (shape.IsTrigger, shape.ContactMask) = (true, LayerMask.None);
        return Registered(nameof(TraceTarget), GameLayers.TraceTarget, owner, shape);
    }

    private static Entity Registered(string name, int layer, Character owner, Collider shape) =>
        new(name, shape, new CharacterColliderReceiver { _owner = owner, _col = shape }) { Layer = layer };
}
