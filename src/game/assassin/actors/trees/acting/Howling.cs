/*
 * Sends out pulses that raise the Perception of enemies nearby until _timeLength has passed.
 * ArmoredTask supplies the sound and armour; Advance runs the clock from the first tick on, and
 * Pulse does the alerting.
 */
using Duskmere.Assassin.EnemyInfo;
using Duskmere.Assassin.Fx;

namespace Duskmere.Assassin.BehaviourTree.Runtime.Tasks.Orvane.Assassin;

/// <summary>Howls for a while, and with each pulse alerts every enemy in earshot.</summary>
public sealed class Howling : ArmoredTask
{
    private const float PerceptionPerPulse = 1000;

    internal FxType _fxType;
    internal LayerMask _layerMask;
    internal float _radius;
    internal float _timeLength;
    internal float _effectStartWait;
    internal float _effectInterval;

    private float _intervalTimer;

    protected override void OnAwake()
    {
        base.OnAwake();
        FxPool.AddFx(_fxType);
    }

    protected override bool AdvancesAtOnce => true;

    protected override void Begin()
    {
        base.Begin();
        _intervalTimer = 0;
    }

    protected override bool Advance()
    {
        // Checked first, so the tick that ends the howl sends no pulse.
        if (Elapsed >= _timeLength)
            return true;
        // The interval starts to count after the wait: with a wait of 1 and an interval of 0.5,
        // the first pulse comes at about 1.5 seconds.
        if (Elapsed >= _effectStartWait)
            _intervalTimer += Time.Delta;
        if (_intervalTimer >= _effectInterval)
            Pulse();
        return false;
    }

    private void Pulse()
    {
        _intervalTimer = 0;
        FxPool.PlayAt(_fxType, Entity.Position);
        foreach (var col in CollidersWithin(_radius, _layerMask))
            (Character.GetCharacterFrom(col) as Enemy)?.Perception += PerceptionPerPulse;
    }
}
