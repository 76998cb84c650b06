using Duskmere.Common;

namespace Duskmere.Assassin.Fx;

/// <summary>A pooled effect: take it from <see cref="FxPool"/>, place it and play it. It returns by stopping.</summary>
public class FxBase : BehaviourBase
{
    internal bool _isInfinite;
    internal float _timeLength = 3;
    internal Entity? _childRoot;

    private Entity? _owner;
    private Vector3 _restScale;
    private Entity? _traceTarget;
    private Vector3 _traceOffset;
    private float _lastUsedAt;

    /// <summary>Far outside every stage.</summary>
    public static Vector3 ParkingSpot => new(100_000, 0, 0);

    public bool IsPlaying { get; protected set; }

    protected float Age => Time.Now - _lastUsedAt;

    public virtual void Init()
    {
        (_owner, _restScale) = (Entity.Parent, Entity.LocalScale);
        Stop();
    }

    public virtual void Play()
    {
        IsPlaying = true;
        _lastUsedAt = Time.Now;
        Entity.Active = true;
    }

    public virtual void Stop()
    {
        IsPlaying = false;
        _traceTarget = null;
        Entity.Active = false;
        if (Entity.Parent != _owner)
        {
            Entity.SetParent(_owner);
            // Whatever its carrier grew or shrank by must not stay with the pooled copy.
            Entity.LocalScale = _restScale;
        }
        Entity.Position = ParkingSpot;
    }

    public void SetParent(Entity? parent) => Entity.SetParent(parent);

    public void SetTrace(Entity? traceTarget, Vector3 offset) => (_traceTarget, _traceOffset) = (traceTarget, offset);

    public void SetPosition(Vector3 position) => Entity.Position = position;

    public void SetRotation(Quaternion rotation) => Entity.Rotation = rotation;

    public void SetLocalScale(Vector3 scale) => Entity.LocalScale = scale;

    public virtual void SetPositionChildRoot(Vector3 position)
    {
        if (_childRoot is not null)
            _childRoot.LocalPosition = position;
        else
            Entity.Position += Entity.Rotation * position;
    }

    public virtual void SetRotationChildRoot(Quaternion rotation)
    {
        if (_childRoot is not null)
            _childRoot.LocalRotation = rotation;
        else
            Entity.LocalRotation *= rotation;
    }

    protected override void OnFrame()
    {
        if (!IsPlaying)
            return;
        if (_traceTarget.IsAlive())
            Entity.Position = _traceTarget.Position + _traceOffset;
        // An endless effect must not outlive what it follows: nobody would be left to stop it.
        if (_isInfinite ? _traceTarget is not null && !_traceTarget.IsAlive() : Age >= _timeLength)
            Stop();
    }
}
