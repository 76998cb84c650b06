namespace Duskmere.Common;

/// <summary>
/// A level sector in front of a character. It lists the target colliders that stand in it with a clear line of sight,
/// and draws itself as a fan that walls cut off. It sits on the entity of its trigger.
/// </summary>
public sealed partial class FieldOfView : BehaviourBase, ITriggerListener
{
    internal LayerMask _obstacleMask;
    internal LayerMask _targetMask;

    /// <summary>The height of the lines of sight.</summary>
    internal float _rayOffsetY;
    internal SphereCollider? _col;
    internal MeshRenderer? _render;
    internal bool _autoChangeMat = true;
    internal Material _mat_Default = Material.Default;
    internal Material _mat_InTarget = Material.Default;

    // The same as RangeInTargets: a cone is asked about a hundred cells each step.
    private readonly HashSet<Collider> _seen = [];
    private bool _isReady;
    private bool _isShowing;
    private float _cosHalfDegree = MathF.Cos(30 * Maths.DegToRad);

    public event Action<Collider>? OnTargetEnter;
    public event Action<Collider>? OnTargetStay;
    public event Action<Collider>? OnTargetExit;

    public float Radius
    {
        get;
        set
        {
            field = Math.Clamp(value, 0.35f, 15);
            _col?.Radius = field;
        }
    } = 5;

    /// <summary>The whole opening angle.</summary>
    public float Degree
    {
        get;
        set
        {
            field = Math.Clamp(value, 5, 345);
            _cosHalfDegree = MathF.Cos(field / 2 * Maths.DegToRad);
        }
    } = 60;

    public bool IsShowing => _isReady && _isShowing;

    /// <summary>In order of entry.</summary>
    public List<Collider> RangeInTargets { get; } = [];

    public bool HasInTargets => RangeInTargets.Count > 0;

    public void Initialize(bool show)
    {
        _mesh = new() { Name = "View Mesh" };
        _render?.Mesh = _mesh;
        ShowMaterial(activeTarget: false);
        RangeInTargets.Clear();
        _seen.Clear();
        _col?.Radius = Radius;
        _col?.ContactMask = _targetMask;
        (_isShowing, _isReady) = (show, true);
        // A mirrored parent must not mirror the sector.
        Entity.LocalScale *= Vector3.CopySign(Vector3.One, Entity.WorldScale);
    }

    public void Finialize() => _isReady = false;

    public void SetShow(bool show)
    {
        _isShowing = show;
        if (!show)
            _mesh?.Clear();
    }

    public void ChangeMat(bool activeTarget)
    {
        if (_autoChangeMat)
            Log.Warning($"[FieldOfView - ChangeMat] {Entity.Name}'s FieldOfView is using auto change Mat.");
        else
            ShowMaterial(activeTarget);
    }

    public Vector3 CalculateDegreeToDirection(float degree, bool isWorldSpace) =>
        Vector3.FromYaw(isWorldSpace ? degree : degree + Entity.Euler.Y);

    void ITriggerListener.OnTriggerStay(Collider other)
    {
        if (_mesh is null || !_targetMask.Contains(other.Entity.Layer))
            return;
        if (CanSee(other.Entity.Position))
        {
            AddTarget(other);
            OnTargetStay?.Invoke(other);
        }
        else
        {
            RemoveTarget(other);
        }
    }

    void ITriggerListener.OnTriggerExit(Collider other) => RemoveTarget(other);

    private bool CanSee(Vector3 point)
    {
        var eye = Entity.Position with { Y = _rayOffsetY };
        var target = point with { Y = _rayOffsetY };
        return Vector3.Dot((target - eye).Normalized(), Entity.Forward) > _cosHalfDegree
            && !Physics.Linecast(eye, target, _obstacleMask);
    }

    private void AddTarget(Collider target)
    {
        if (!_seen.Add(target))
            return;
        RangeInTargets.Add(target);
        OnTargetEnter?.Invoke(target);
        if (_autoChangeMat)
            ShowMaterial(activeTarget: true);
    }

    private void RemoveTarget(Collider target)
    {
        if (!_seen.Remove(target))
            return;
        RangeInTargets.Remove(target);
        OnTargetExit?.Invoke(target);
        if (_autoChangeMat && !HasInTargets)
            ShowMaterial(activeTarget: false);
    }

    private void ShowMaterial(bool activeTarget) => _render?.Material = activeTarget ? _mat_InTarget : _mat_Default;
}
