/*
 * Stores the pose as local position, rotation and scale, and derives the world values only when
 * they are read. Local setters go through Change, which marks the entity and its descendants
 * stale; world getters go through RefreshPose, which brings the ancestors up to date as far as
 * needed. World setters convert the value into the parent's space and then use the local setters.
 */
namespace Duskmere.Engine;

public sealed partial class Entity
{
    private Vector3 _localPosition;
    private Quaternion _localRotation = Quaternion.Identity;
    private Vector3 _localScale = Vector3.One;

    // Invariant: when this is set, it is set on every descendant too.
    private bool _poseIsStale = true;
    /// <summary>
    /// These three are valid only while the pose is not stale, so call RefreshPose before reading
    /// them.
    /// </summary>
    private Matrix4x4 _worldMatrix;
    private Quaternion _worldRotation;
    private Vector3 _worldScale;

    public Vector3 LocalPosition
    {
        get => _localPosition;
        set => Change(ref _localPosition, value);
    }

    public Quaternion LocalRotation
    {
        get => _localRotation;
        set => Change(ref _localRotation, value);
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        set => Change(ref _localScale, value);
    }

    /// <summary>Pitch, yaw and roll in degrees; read back in 0 to 360.</summary>
    public Vector3 LocalEuler
    {
        get => _localRotation.ToEuler();
        set => LocalRotation = Quaternion.Euler(value);
    }

    public Vector3 Position
    {
        get => WorldMatrix.Translation;
        set => LocalPosition = Parent?.ToLocalPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get
        {
            RefreshPose();
            return _worldRotation;
        }
        // World rotation is the parent's times the local one, so the parent's inverse goes on the
        // left. Normalizing keeps rounding errors from building up.
        set => LocalRotation = Quaternion.Normalize(Parent is null ? value : Parent.Rotation.Inverted() * value);
    }

    /// <inheritdoc cref="LocalEuler"/>
    public Vector3 Euler
    {
        get => Rotation.ToEuler();
        set => Rotation = Quaternion.Euler(value);
    }

    /// <summary>The product of the scales up the tree, which ignores any shear.</summary>
    public Vector3 WorldScale
    {
        get
        {
            RefreshPose();
            return _worldScale;
        }
    }

    /// <summary>Local to world, for <see cref="Vector3.Transform(Vector3, Matrix4x4)"/>.</summary>
    public ref readonly Matrix4x4 WorldMatrix
    {
        // The reference is to the live field: a later refresh changes what a holder sees, so copy
        // the matrix to keep an old pose.
        get
        {
            RefreshPose();
            return ref _worldMatrix;
        }
    }

    public Vector3 Forward
    {
        get => Rotation * Vector3.Forward;
        set => Rotation = Quaternion.Look(value);
    }

    public Vector3 Right => Rotation * Vector3.Right;
    public Vector3 Up => Rotation * Vector3.Up;

    public void SetPose(Vector3 position, Quaternion rotation)
    {
        Position = position;
        Rotation = rotation;
    }

    /// <summary>Turns about the entity's own axes, in degrees.</summary>
    public void Rotate(Vector3 euler) => LocalRotation = Quaternion.Normalize(_localRotation * Quaternion.Euler(euler));

    public Vector3 ToWorldPoint(Vector3 local) => Vector3.Transform(local, WorldMatrix);

    /// <summary>An axis of scale 0 gives 0.</summary>
    public Vector3 ToLocalPoint(Vector3 world)
    {
        // Works from the root down, undoing position, rotation and scale at each level, and needs
        // no matrix inverse. Under an unrotated root at x = 10 with scale 2, world x = 14 becomes
        // (14 - 10) / 2 = 2.
        var inParent = Parent?.ToLocalPoint(world) ?? world;
        return (_localRotation.Inverted() * (inParent - _localPosition)).DividedBy(_localScale);
    }

    public Vector3 ToWorldDirection(Vector3 local) => Rotation * local;

    public Vector3 ToLocalDirection(Vector3 world) => Rotation.Inverted() * world;

    private void ExpressPoseIn(Entity? parent)
    {
        // The fields are written directly, which does not mark the pose stale. SetParent must
        // therefore call Link afterwards; until then the cached world values are still those under
        // the old parent.
        var (position, rotation, scale) = (Position, Rotation, WorldScale);
        _localPosition = parent?.ToLocalPoint(position) ?? position;
        _localRotation = parent is null ? rotation : Quaternion.Normalize(parent.Rotation.Inverted() * rotation);
        _localScale = parent is null ? scale : scale.DividedBy(parent.WorldScale);
    }

    private void Change<T>(ref T part, T value)
        where T : IEquatable<T>
    {
        // Writing an equal value costs no walk down the tree and raises no OnMoved.
        if (part.Equals(value))
            return;
        part = value;
        InvalidatePose();
    }

    private void InvalidatePose()
    {
        // Relies on the invariant: the descendants are stale already. Several moves between two
        // reads thus walk the subtree once. Clearing the flag on a child while its parent stays
        // stale would break this, and the child would miss later moves.
        if (_poseIsStale)
            return;
        _poseIsStale = true;
        foreach (var component in _components)
            component.OnMoved();
        foreach (var child in _children)
            child.InvalidatePose();
    }

    private void RefreshPose()
    {
        if (!_poseIsStale)
            return;
        _poseIsStale = false;
        _worldMatrix = Matrix4x4.Pose(_localPosition, _localRotation, _localScale);
        _worldRotation = _localRotation;
        _worldScale = _localScale;
        if (Parent is null)
            return;
        // Must come before the next two lines: this getter refreshes the parent, whose rotation
        // and scale fields are then read directly.
        _worldMatrix *= Parent.WorldMatrix;
        _worldRotation = Parent._worldRotation * _localRotation;
        _worldScale *= Parent._worldScale;
    }
}
