namespace Duskmere.Engine;

/// <summary>
/// A component that hears of contacts in which either side is a trigger. It sits on the collider's entity or, when
/// nothing listens there, on the entity of the collider's body.
/// </summary>
public interface ITriggerListener
{
    void OnTriggerEnter(Collider other) { }

    /// <summary>Every fixed step of the contact, its first included.</summary>
    void OnTriggerStay(Collider other) { }

    /// <summary>Also at the fixed step after either collider was disabled or destroyed.</summary>
    void OnTriggerExit(Collider other) { }
}

/// <summary>A component, placed like an <see cref="ITriggerListener"/>, that hears when two solids begin to touch.</summary>
public interface ICollisionListener
{
    void OnCollision(Collider other);
}
