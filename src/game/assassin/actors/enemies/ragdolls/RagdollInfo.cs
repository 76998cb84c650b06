/*
 * Carries a body piece from its parking place through the throw and back. Init notes the owner and
 * the scales, and SetActive(true) moves the piece to another parent and starts its clock. The
 * caller can pose it with PasteBone, free it with SetActiveRagdoll and throw it with AddForce.
 * OnFrame waits for the time to run out, then Hide stops the physics and CoroutineHide shrinks and
 * sinks the parts before Park returns the piece to its owner.
 */
using Duskmere.Common;

namespace Duskmere.Assassin.Ragdoll;

/// <summary>A piece of an enemy's body. It is parked below the enemy until a blow throws it, and in time sinks away.</summary>
public sealed class RagdollInfo : BehaviourBase
{
    private const float CorpsePartyTime = 5;
    private const float CorpsePartyFloor = -12;

    /// <summary>Without it the piece is parked at once instead of sinking.</summary>
    internal Entity? _hips;
    internal Entity[] _partialList = [];

    /// <summary>In the order of the enemy's bones; null where the piece lacks that bone.</summary>
    internal Entity?[] _boneList = [];
    internal Collider[] _colList = [];
    internal Body[] _rigidbodyList = [];
    internal HideSettings? _hideSettings;

    private readonly List<PartialInfo> _partialInfos = [];
    private Entity? _owner;
    private float _lastActivatedAt;
    /// <summary>
    /// Keeps OnFrame from starting a second hiding routine; cleared when the piece is next
    /// activated.
    /// </summary>
    private bool _activeHide;

    public void Init()
    {
        // Must run while the piece still hangs under its enemy, because Park returns it to the
        // parent noted here.
        _owner = Entity.Parent;
        _partialInfos.Clear();
        if (_hips is not null)
            _partialInfos.Add(new(_hips, _hips.LocalScale));
        foreach (var part in _partialList)
        {
            // As direct children of the piece, the listed parts do not inherit scale or movement
            // from one another. The scale is read after the move because it is relative to the new
            // parent.
            part.SetParent(Entity);
            _partialInfos.Add(new(part, part.LocalScale));
        }
    }

    public void SetActive(bool active, Entity? activeOwner)
    {
        if (!active)
        {
            Park();
            return;
        }
        Entity.SetParent(activeOwner);
        (_lastActivatedAt, _activeHide) = (Time.Now, false);
        Entity.Active = true;
    }

    public void SetActiveRagdoll(bool active)
    {
        foreach (var col in _colList)
            col.Enabled = active;
        // A kinematic body ignores impulses, so the ragdoll must be active before AddForce can
        // throw it.
        foreach (var body in _rigidbodyList)
            body.IsKinematic = !active;
    }

    public void PasteBone(Entity[] targetBoneList)
    {
        // Bones are paired by index, so lists of different length are not pasted at all.
        if (targetBoneList.Length != _boneList.Length)
            return;
        foreach (var (bone, target) in _boneList.Zip(targetBoneList))
            bone?.SetPose(target.Position, target.Rotation);
    }

    public void AddForce(float power, Vector3 point, float radius)
    {
        foreach (var body in _rigidbodyList)
            body.AddExplosionImpulse(power, point, radius, lift: 1);
    }

    protected override void OnFrame()
    {
        // Without settings, or with AutoDeactive off, the piece lies there until SetActive(false).
        if (_activeHide || _hideSettings is not { AutoDeactive: true } settings)
            return;
        var isParty = UserData.Dev.CorpseParty;
        // Without hips the comparison with null is false, and the piece waits for the time limit
        // instead.
        if (isParty && _hips?.Position.Y < CorpsePartyFloor)
            Park();
        else if (Time.Now - _lastActivatedAt >= (isParty ? CorpsePartyTime : settings.ActiveTime))
            Hide(settings);
    }

    private void Hide(HideSettings settings)
    {
        if (_hips is null)
        {
            Park();
            return;
        }
        _activeHide = true;
        // Active bodies would go on moving the parts against the positions that Sink writes.
        SetActiveRagdoll(false);
        StartRoutine(CoroutineHide(settings));
    }

    private IEnumerable<Wait> CoroutineHide(HideSettings settings)
    {
        // Taken once the physics has stopped. Each step measures from these positions, so depths
        // do not add up: a SinkHeight of 2 and a curve value of 0.5 put a part 1 below its start.
        var starts = _partialInfos.ConvertAll(info => info.Partial.Position);
        yield return Wait.For(Tween.Over(settings.DeactiveTime, Sink));
        Park();

        void Sink(float t)
        {
            var depth = Maths.Lerp(0, settings.SinkHeight, settings.SinkCurve.Evaluate(t));
            for (var i = 0; i < starts.Count; i++)
            {
                var (part, scale) = _partialInfos[i];
                part.LocalScale = scale * settings.ScaleCurve.Evaluate(t);
                part.Position = starts[i] + Vector3.Down * depth;
            }
        }
    }

    private void Park()
    {
        Entity.Active = false;
        Entity.SetParent(_owner);
    }

    private readonly record struct PartialInfo(Entity Partial, Vector3 LocalScale);
}
