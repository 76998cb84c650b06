/*
 * Decides what a hit does to an enemy: ignored, refused, or taken from its health. TakeDamage runs
 * the checks in that order, lets FeelHit show and record the hit, and starts the death routine
 * when health runs out. Its result tells the attacker whether the hit was refused, not whether
 * health was lost.
 */
using Duskmere.Assassin.EnemyInfo.Parts;
using Duskmere.Assassin.Fx;
using Duskmere.Common;

namespace Duskmere.Assassin.EnemyInfo;

public sealed partial class Enemy
{
    private const float DAMAGE_INTERVAL = 0.035f;
    private const float REACTION_HIT_INTERVAL = 0.5f;

    /// <summary>Never staggers.</summary>
    internal bool _useSuperArmor;
    internal bool _immune_Damage;
    internal AudioFx? _hitAudioFx;
    internal Parts_Blocking? _parts_Blocking;

    private float _currentHp = 30;
    private float _lastDamagedAt;
    private float _lastReactionHitAt;
    private float _absoluteArmor;
    private int _superArmor;

    public float MaxHP => _hp;
    public float HP => _currentHp;
    public bool Immune_Damage => _immune_Damage;
    public bool HasBlocking => _parts_Blocking is not null;

    /// <summary>
    /// Each hit opens a window of 0.035 seconds in which others are ignored. Spent health keeps it
    /// closed to damage for good, so death starts only once.
    /// </summary>
    public override bool IsInvincibility => Time.Now - _lastDamagedAt < DAMAGE_INTERVAL || _currentHp <= 0;

    private FxType BloodSpreadFx => _type == EnemyType.Human ? FxType.H_Blood_Spread : FxType.Z_Blood_Spread;

    /// <summary>Counted: the enemy does not stagger until each true has had its false.</summary>
    public void SetSuperArmor(bool active) => _superArmor = Count(_superArmor, active);

    /// <summary>The share of damage that is taken off, 0 to 1.</summary>
    public void SetAbsoluteArmor(float share) => _absoluteArmor = share;

    public void ClearAbsoluteArmor() => _absoluteArmor = 0;

    public override bool TakeDamage(Character? attacker, float damage, bool isBackAttack, out float finalDamage)
    {
        finalDamage = 0;
        // Not a refusal, or a piercing shot would stop here.
        if (IsInvincibility)
            return true;
        var onePunch = UserData.Dev.OnePunch;
        // OnePunch gets past a block but not past immunity. False makes a projectile end its
        // flight here.
        if (_immune_Damage || (!onePunch && _parts_Blocking?.Try(Entity, attacker.IfAlive()?.Entity) == true))
            return false;

        // Armor of 0.8 turns 20 into 4, and full armor still lets 1 through. Without armor the
        // damage passes unchanged, even below 1.
        finalDamage = _absoluteArmor > 0 ? MathF.Max(1, (1 - _absoluteArmor) * damage) : damage;
        _currentHp = onePunch ? 0 : _currentHp - finalDamage;
        FeelHit();
        // Varies only the number reported to the caller; health is already 0.
        if (onePunch)
            finalDamage *= Rng.Range(0.75f, 1.5f);
        if (_currentHp <= 0)
        {
            // Set before the routine starts, since slicing the body takes the blast's origin from
            // it.
            _lastAttacker = attacker;
            StartRoutine(CoroutineDie(isBackAttack));
        }
        EventBinder.DoEvent(EventType.Take_Damage);
        return true;
    }

    private void FeelHit()
    {
        FxPool.PlayAt(BloodSpreadFx, Entity.Position);
        _availableSuddenAttack = false;
        _lastDamagedAt = Time.Now;
        Perception = PERCEPTION_MAX;
        // Only a hit that staggers restarts the half second, so steady fire cannot put the next
        // stagger off.
        if (!_useSuperArmor && _superArmor <= 0 && Time.Now - _lastReactionHitAt > REACTION_HIT_INTERVAL)
        {
            _lastReactionHitAt = Time.Now;
            _bt.SendEvent(BT_EVENT_REACTION_HIT);
        }
        _hitAudioFx?.Play();
    }
}
