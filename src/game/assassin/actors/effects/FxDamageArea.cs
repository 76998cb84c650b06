/*
 * Deals damage in ticks that trigger contacts drive, not a timer. Play sets the time window, and
 * OnTriggerStay opens a tick when one is due and hits each character once in it. While nobody is
 * inside no tick is used up, so a late arrival can be hurt at once.
 */
namespace Duskmere.Assassin.Fx;

/// <summary>A lingering cloud that hurts everyone inside it at intervals.</summary>
public sealed class FxDamageArea : FxBase, ITriggerListener
{
    private const float DamageSharePerTick = 0.5f;

    internal LayerMask _targetMask;
    internal float _damage;
    internal float _damageInterval = 0.5f;
    internal float _damageStartInterval = 1;
    internal float _damageTime = 3;

    // A long frame holds several fixed steps, and each reports every contact again.
    private readonly List<Character> _damagedThisTick = [];
    private float _finishAt;
    private float _lastDamagedAt;
    private int _lastDamagedFrame;

    public void SetDamage(float damage) => _damage = damage * DamageSharePerTick;

    public override void Play()
    {
        base.Play();
        // Set ahead so that the first tick waits for the start interval: played at 10 with the
        // defaults this is 10.5, the first tick is due at 11 and the window closes at 14.
        _lastDamagedAt = Time.Now + _damageStartInterval - _damageInterval;
        _finishAt = Time.Now + _damageStartInterval + _damageTime;
    }

    void ITriggerListener.OnTriggerStay(Collider other)
    {
        if (
            Time.Now >= _finishAt
            || !_targetMask.Contains(other.Entity.Layer)
            || Character.GetCharacterFrom(other) is not { } victim
        )
            return;
        // The first valid contact of a frame decides whether a tick is due; later contacts in that
        // frame join it without waiting for the interval.
        if (_lastDamagedFrame != Time.Frame)
        {
            if (Time.Now - _lastDamagedAt < _damageInterval)
                return;
            (_lastDamagedAt, _lastDamagedFrame) = (Time.Now, Time.Frame);
            _damagedThisTick.Clear();
        }
        if (_damagedThisTick.Contains(victim))
            return;
        _damagedThisTick.Add(victim);
        victim.TakeDamage(null, _damage, isBackAttack: false, out _);
    }
}
