namespace Duskmere.Engine;

/// <summary>
/// A volume that queries find and that makes contacts. Two colliders are in contact when they overlap, at least one
/// has a <see cref="Engine.Body"/> on or above its entity, and each one's mask holds the other's layer.
/// </summary>
public abstract class Collider : Component
{
    [NotCloned]
    private Proxy? _proxy;

    /// <summary>A trigger blocks nothing and reports to <see cref="ITriggerListener"/>s.</summary>
    public bool IsTrigger { get; set; }

    /// <summary>The layers that this collider makes contacts with. Queries ignore it.</summary>
    public LayerMask ContactMask { get; set; } = LayerMask.All;

    /// <summary>In the entity's space.</summary>
    public Vector3 Center
    {
        get;
        set => Reshape(ref field, value);
    }

    public Body? Body => Entity.GetAbove<Body>();

    internal abstract Shape MakeShape();

    internal override void OnMoved() => _proxy?.MarkStale();

    protected override void OnEnable() => _proxy = new(this);

    protected override void OnDisable()
    {
        _proxy?.Retire();
        _proxy = null;
    }

    private protected void Reshape<T>(ref T dimension, T value)
    {
        dimension = value;
        OnMoved();
    }
}
