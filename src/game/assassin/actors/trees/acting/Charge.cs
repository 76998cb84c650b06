/*
 * Holds the enemy in a wind-up until _chargeTime has passed since the trigger. Begin raises the
 * armour and starts both effects, Advance watches the clock, and Release undoes it all, also when
 * the act is cut short.
 */
using Duskmere.Assassin.Fx;

namespace Duskmere.Assassin.BehaviourTree.Runtime.Tasks.Orvane.Assassin;

/// <summary>A wind-up of a fixed length, with a circle on the ground that fills as it runs out.</summary>
public sealed class Charge : ArmoredTask
{
    internal FxType _chargeFxType;
    internal FxType _noticeFxType;
    internal float _chargeTime = 1;
    internal float _noticeRadius;

    private FxBase? _chargeFx;
    private FxRangeNotice_Circle? _noticeFx;

    protected override void OnAwake()
    {
        base.OnAwake();
        FxPool.AddFx(_chargeFxType);
        FxPool.AddFx(_noticeFxType);
    }

    protected override void Begin()
    {
        base.Begin();
        _chargeFx = FxPool.PlayOn(_chargeFxType, Entity);
        _noticeFx = FxPool.Get<FxRangeNotice_Circle>(_noticeFxType);
        // Without a circle the wind-up still runs its full time.
        if (_noticeFx is null)
            return;
        _noticeFx.SetPosition(Entity.Position);
        _noticeFx.SetTrace(Entity, Vector3.Zero);
        _noticeFx.SetRadius(_noticeRadius);
        // The same length as Advance waits for, so circle and wind-up end together.
        _noticeFx.SetPlayTime(_chargeTime);
        _noticeFx.Play();
    }

    protected override bool Advance() => Elapsed >= _chargeTime;

    protected override void Release()
    {
        base.Release();
        // The effects may have gone before the act ends, hence the check before stopping them.
        _chargeFx.IfAlive()?.Stop();
        _noticeFx.IfAlive()?.Stop();
        (_chargeFx, _noticeFx) = (null, null);
    }
}
