/*
 * Counts down from Play under a warning circle, then deals its damage once and stops. Init asks
 * FxPool to load the circle and the blast effect. OnFrame carries the countdown and the blast, and
 * Stop takes the circle down with the bomb.
 */
using Duskmere.Common;

namespace Duskmere.Assassin.Fx;

/// <summary>Lies under a warning circle for a while, then hurts everyone within its radius.</summary>
public sealed class FxBomb : FxBase
{
    internal LayerMask _targetMask;
    internal float _damage;
    internal float _waitTime = 2;
    internal float _radius;
    internal FxType _noticeFxType = FxType.RangeNotice_Circle;
    internal FxType _fxType;
    internal AudioFx? _audioFx;

    private Character? _owner;
    private FxRangeNotice_Circle? _noticeFx;

    public void SetOwner(Character? owner) => _owner = owner;

    public void SetDamage(float damage) => _damage = damage;

    public override void Init()
    {
        base.Init();
        FxPool.AddFx(_noticeFxType);
        FxPool.AddFx(_fxType);
    }

    public override void Play()
    {
        base.Play();
        _noticeFx = FxPool.Get<FxRangeNotice_Circle>(_noticeFxType);
        // A missing circle costs only the warning: the countdown runs on Age, so the blast still
        // comes.
        if (_noticeFx is null)
            return;
        _noticeFx.SetPosition(Entity.Position);
        _noticeFx.SetRadius(_radius);
        // The disc fills over the same time that the bomb waits.
        _noticeFx.SetPlayTime(_waitTime);
        _noticeFx.Play();
    }

    public override void Stop()
    {
        base.Stop();
        _noticeFx?.Stop();
        (_noticeFx, _owner) = (null, null);
    }

    protected override void OnFrame()
    {
        // The base timer runs first and may stop the bomb without a blast, so unless it is endless
        // _waitTime must stay below _timeLength, as 2 is below 3 by default.
        base.OnFrame();
        if (!IsPlaying || Age < _waitTime)
            return;
        FxPool.PlayAt(_fxType, Entity.Position, Entity.Rotation);
        _audioFx?.Play();
        // Collected before Stop, which moves the entity to the parking spot.
        var caught = Physics.OverlapSphere(Entity.Position, _radius, _targetMask);
        // Stopping clears the owner, so the blast has no attacker.
        Stop();
        foreach (var col in caught)
            Character.GetCharacterFrom(col)?.TakeDamage(_owner, _damage, isBackAttack: false, out _);
    }
}
