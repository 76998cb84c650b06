/*
 * Moves the entity along a sine of the current time while turning it about the up axis.
 */
namespace Duskmere.Minigame.HitAndRun;

/// <summary>Bobs and spins.</summary>
public sealed class BounceMotion : Component
{
    /// <summary>Degrees a second.</summary>
    internal float rotationSpeed;

    /// <summary>Radians a second.</summary>
    internal float bounceSpeed;
    internal float bounceAmount;

    private Vector3 baseLocalPosition;

    protected override void OnCreate() => baseLocalPosition = Entity.LocalPosition;

    protected override void OnFrame()
    {
        // Worked out from the starting position, so errors do not build up, but a local move made
        // elsewhere is overwritten each frame.
        Entity.LocalPosition = baseLocalPosition + Vector3.Up * bounceAmount * MathF.Sin(Time.Now * bounceSpeed);
        Entity.Rotate(Vector3.Up * rotationSpeed * Time.Delta);
    }
}
