namespace Duskmere.Engine;

/// <summary>
/// Makes the colliders on and below its entity look for contacts. Unless it is kinematic it also falls, bounces and
/// is pushed out of solids. Contacts never turn it: spin is only for show, and dies down on the ground.
/// </summary>
public sealed class Body : Component
{
    public float Mass { get; set; } = 1;

    /// <summary>Moved only by its entity's pose; it pushes dynamic bodies and is never pushed.</summary>
    public bool IsKinematic
    {
        get;
        set
        {
            field = value;
            if (value)
                Velocity = AngularVelocity = Vector3.Zero;
        }
    }

    /// <summary>Never moved up or down, as suits a walking character.</summary>
    public bool KeepsHeight { get; set; }

    /// <summary>The share of its speed into a surface that it keeps, away from it.</summary>
    public float Bounciness { get; set; }

    /// <summary>How quickly sliding and spinning fade while it touches something, per second.</summary>
    public float Friction { get; set; } = 8;

    public Vector3 Velocity { get; set; }

    /// <summary>Degrees a second about the world's axes.</summary>
    public Vector3 AngularVelocity { get; set; }

    internal int Teleports { get; private set; }

    /// <summary>Declares that the move since the last fixed step was a jump, so nothing on the way is touched.</summary>
    public void MarkTeleported() => Teleports++;

    /// <summary>A force that acts for one fixed step.</summary>
    public void AddForce(Vector3 force) => AddImpulse(force * Time.FixedDelta);

    public void AddImpulse(Vector3 impulse)
    {
        if (!IsKinematic)
            Velocity += impulse / Mass;
    }

    /// <summary>Fades to nothing at the radius. <paramref name="lift"/> lowers the blast, which throws things upwards.</summary>
    public void AddExplosionImpulse(float strength, Vector3 origin, float radius, float lift = 0)
    {
        var offset = Entity.Position - origin;
        var impulse =
            (offset + Vector3.Up * lift).Normalized() * strength * Maths.InverseLerp(radius, 0, offset.Length());
        AddImpulse(impulse);
        if (!IsKinematic)
            AngularVelocity += Vector3.Cross(Vector3.Up, impulse / Mass) * 2 * Maths.RadToDeg;
    }

    protected override void OnFixedStep()
    {
        if (IsKinematic)
            return;
        if (!KeepsHeight)
            Velocity += Physics.Gravity * Time.FixedDelta;
        Move(Velocity * Time.FixedDelta);
        if (AngularVelocity != Vector3.Zero)
            Entity.Rotation =
                Quaternion.AngleAxis(AngularVelocity.Length() * Time.FixedDelta, AngularVelocity) * Entity.Rotation;
    }

    internal void PushOutOf(Body? other, Overlap overlap)
    {
        if (other is { IsKinematic: false })
        {
            var share = other.Mass / (Mass + other.Mass);
            other.Yield(overlap.Reversed, 1 - share);
            Yield(overlap, share);
        }
        else
        {
            Yield(overlap, 1);
        }
    }

    private void Yield(Overlap overlap, float share)
    {
        Move(overlap.Normal * overlap.Depth * share);
        var inwards = overlap.Normal * MathF.Min(0, Vector3.Dot(Velocity, overlap.Normal));
        var grip = Maths.Clamp01(1 - Friction * Time.FixedDelta);
        Velocity = (Velocity - inwards) * grip - inwards * Bounciness;
        AngularVelocity *= grip;
    }

    private void Move(Vector3 offset)
    {
        if (offset != Vector3.Zero)
            Entity.Position += KeepsHeight ? offset.Flat() : offset;
    }
}
