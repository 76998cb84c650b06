/*
 * Moves a pooled shot each frame and turns its trigger contacts into damage. The caller passes the
 * shot's data to SetStatus and then calls Play; OnFrame steers, and OnTriggerEnter strikes victims
 * or ends the flight at an obstacle. The end of the flight is not the end of the effect: _finish
 * stops movement and contacts, while IsPlaying lasts until the base timer runs out, so a stuck
 * arrow or an explosion stays on view.
 */
using Duskmere.Common;
using Orvane.Core.Audio;

namespace Duskmere.Assassin.Fx;

/// <summary>An arrow, bullet or spit. With a living target it homes on it, through walls; without one it flies straight.</summary>
public sealed class FxProjectile : FxBase, ITriggerListener
{
    private const float TurnRate = 30;

    internal LayerMask _targetMask;
    internal LayerMask _obstacleMask;
    internal Collider _col = null!;
    internal Entity _root = null!;
    internal TrailRenderer? _trail;

    /// <summary>Units a second, by seconds since the launch.</summary>
    internal Curve? _speedCurve;
    internal ParticleEmitter? _explosionFx;

    /// <summary>How far it flies before an obstacle can stop it, so that it can be fired from behind cover.</summary>
    internal float _abolutePierceDistance = 0.95f;
    internal Sound? _clip;
    internal float _volume = 0.5f;
    internal float _ptichMin = 1.5f;
    internal float _ptichMax = 1.75f;

    private float _totalMoveDist;
    private bool _isCritical;
    private float _damage;
    private int _pierceCount;
    private Character? _shooter;
    private Character? _target;
    private Action? _onKill;
    private bool _useHaptic;
    private bool _finish = true;

    private Character? LiveTarget => _target.IfAlive() is { IsDie: false } ? _target : null;

    /// <summary>
    /// Needed for each shot, after the copy is taken from the pool: Stop clears the shooter and the
    /// target, but the other values remain from the last shot.
    /// </summary>
    public void SetStatus(
        bool isCritical,
        float damage,
        int pierceCount,
        Character? shooter,
        Character? target,
        Action? onKill,
        bool useHaptic
    )
    {
        (_isCritical, _damage, _pierceCount) = (isCritical, damage, pierceCount);
        (_shooter, _target, _onKill, _useHaptic) = (shooter, target, onKill, useHaptic);
    }

    public override void Play()
    {
        base.Play();
        // Without a curve _finish stays true from the last Stop, so the shot hangs still and hits
        // nothing until its time is up.
        if (_speedCurve is not { Keys.Count: > 0 })
        {
            Log.Warning($"[FxProjectile - Play] {Entity.Name}'s SpeedCurve is invalid !");
            return;
        }
        _totalMoveDist = 0;
        // Finish may have sent the root to the parking spot.
        _root.LocalPosition = Vector3.Zero;
        SetFlying(true);
    }

    public override void Stop()
    {
        base.Stop();
        _shooter = _target = null;
        SetFlying(false);
    }

    void ITriggerListener.OnTriggerEnter(Collider other)
    {
        // One step may report several contacts, and the first can be the last.
        if (_finish)
            return;
        var layer = other.Entity.Layer;
        if (!_targetMask.Contains(layer))
        {
            // With a living target obstacles never stop it. Otherwise one entered after 0.5 units
            // is ignored, and one entered after 1 unit ends the flight.
            if (_totalMoveDist > _abolutePierceDistance && LiveTarget is null && _obstacleMask.Contains(layer))
                Finish(null);
        }
        else if (Character.GetCharacterFrom(other) is { } victim)
        {
            // Counts victims, not extra ones: 3 ends at the third, and 1 or less at the first. A
            // refused hit ends the flight whatever is left.
            _pierceCount--;
            if (!Strike(victim) || _pierceCount <= 0)
                Finish(victim.SpinePoint ?? victim.Entity);
        }
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        // Checked after the base call, whose timer may just have stopped the shot.
        if (_finish)
            return;
        var step = _speedCurve!.Evaluate(Age) * Time.Delta;
        _totalMoveDist += step;
        // Once the target dies or is gone, the shot goes on along its last heading.
        if (LiveTarget is not { } target)
        {
            Entity.Position += Entity.Forward * step;
            return;
        }
        var toTarget = (target.Entity.Position - Entity.Position).Flat();
        // The turn is only for show, since the step below goes straight towards the target. At 60
        // frames a second the weight is 0.5.
        Entity.Rotation = Maths.Lerp(Entity.Rotation, Quaternion.Look(toTarget), Time.Delta * TurnRate);
        Entity.Position += toTarget.ClampLength(step);
    }

    private bool Strike(Character victim)
    {
        // A refused hit gives no critical effect, no haptic and no kill callback.
        if (!victim.TakeDamage(_shooter, _damage, isBackAttack: false, out _))
            return false;
        if (_isCritical)
            FxPool.PlayAt(FxType.Player_Critical, victim.Entity.Position);
        if (_useHaptic)
            HapticUtil.Haptic(_isCritical ? HapticKind.MediumImpact : HapticKind.LightImpact);
        if (victim.IsDie)
            _onKill?.Invoke();
        return true;
    }

    /// <summary>
    /// Ends the flight but not the effect. With an explosion the body is moved out of sight;
    /// without one it sticks to the victim, or stays where it is when there is none.
    /// </summary>
    private void Finish(Entity? stuckIn)
    {
        if (_clip is not null)
            AudioManager.PlaySFX(
                _clip,
                _volume,
                Rng.Range(_ptichMin, _ptichMax),
                option3D: StageSound.At(Entity.Position)
            );
        SetFlying(false);
        if (_explosionFx is not null)
        {
            _root.Position = ParkingSpot;
            _explosionFx.Play();
        }
        else if (stuckIn is not null)
        {
            // From here it moves with the victim; Stop hands it back to its pool parent.
            SetParent(stuckIn);
        }
    }

    private void SetFlying(bool flying)
    {
        (_finish, _col.Enabled) = (!flying, flying);
        _trail?.Enabled = flying;
    }
}
