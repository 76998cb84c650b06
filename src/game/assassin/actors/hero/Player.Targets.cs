/*
 * Keeps track of the actors in contact with the hero's two cones and picks from them whom to
 * strike. The cones' enter and exit events fill and empty the lists, once Init_AttackRange has
 * hooked them up. CheckAttack, which CoroutineIdle calls every frame, tests the cool time and
 * chooses a target, and Attack starts the routine that suits the weapon. A growing combo shortens
 * the wait between short sword blows.
 */
using Duskmere.Common;
using static Duskmere.Assassin.PlayerInfo.PlayerWeapon;

namespace Duskmere.Assassin.PlayerInfo;

// Whom to attack, and when.
public sealed partial class Player
{
    /// <summary>The radius of the inner cone.</summary>
    public const float ABSOLUTE_ATTACK_RADIUS = 1.15f;

    /// <summary>For this long after a short sword's hit, a standing hero dashes at his next target.</summary>
    public const float SHORT_SWORD_SPECIAL_ACTIVE_TIME = 0.5f;
    public const float SHORT_SWORD_ACCEL_FACTOR_PER_COUNT = 0.12f;
    public const float SHORT_SWORD_ACCEL_MAX_FACTOR = 0.5f;
    public const float SHORT_SWORD_ACCEL_TIME_LIMIT = 1;

    internal FieldOfView _attackRange = null!;
    internal FieldOfView _autoAttackRange = null!;

    // Both cones report the same actor: the second list holds its second contact.
    private readonly List<Character> _stayTriggerList = [];
    private readonly List<Character> _stayTriggerList_2 = [];
    private float _lastAttackTime = Never;
    private float _shortSword_lastAttackAt = Never;
    private int _shortSword_AttackComboCount;

    /// <summary>Attack whoever comes within reach, marked or not.</summary>
    public bool UseAutoAttack { get; set; } = true;

    public bool UseShowRange
    {
        get;
        set
        {
            field = value;
            _attackRange.SetShow(value);
        }
    }

    /// <summary>
    /// A first contact goes into the first list and a second into the other, while a third is
    /// ignored.
    /// </summary>
    public override void OnReceiveTriggerEnter(Collider other)
    {
        if (GetCharacterFrom(other) is not { } actor)
            return;
        if (!_stayTriggerList.Contains(actor))
            _stayTriggerList.Add(actor);
        else if (!_stayTriggerList_2.Contains(actor))
            _stayTriggerList_2.Add(actor);
    }

    public override void OnReceiveTriggerStay(Collider other) { }

    public override void OnReceiveTriggerExit(Collider other)
    {
        // The second contact is given up first, so an actor in both cones stays a target after
        // leaving one of them and drops out after leaving the other.
        if (GetCharacterFrom(other) is { } actor && !_stayTriggerList_2.Remove(actor))
            _stayTriggerList.Remove(actor);
    }

    private void Init_AttackRange()
    {
        foreach (var cone in new[] { _attackRange, _autoAttackRange })
        {
            cone.Initialize(show: cone == _attackRange && UseShowRange);
            // Removed before it is added, because Init may run again for another stage; hooked up
            // twice, one contact would count as two.
            cone.OnTargetEnter -= OnReceiveTriggerEnter;
            cone.OnTargetEnter += OnReceiveTriggerEnter;
            cone.OnTargetExit -= OnReceiveTriggerExit;
            cone.OnTargetExit += OnReceiveTriggerExit;
        }
        _stayTriggerList.Clear();
        _stayTriggerList_2.Clear();
    }

    /// <summary>Attacks a marked actor anywhere in the cones, or else the nearest within the weapon's reach.</summary>
    private void CheckAttack(bool checkSpecial, bool forceSpecial)
    {
        if (State == MainState.Input || IsAttacking || _stayTriggerList.Count == 0 || _currentWeapon is not { } weapon)
            return;
        if ((!UseAutoAttack && _traceTargetList.Count == 0) || !CheckAttackCoolTime(weapon))
            return;
        var reach = UseJoypad && State == MainState.Idle ? weapon.Radius : weapon.DetectThreatDistance;
        // Starting best at the squared reach makes the loop drop whoever is out of range, so
        // nearest stays null if no one is close enough.
        var (nearest, best) = (default(Character), reach * reach * _attackMultipleFactor_Gaint_Weapon);
        foreach (var actor in _stayTriggerList)
        {
            // Skipped but not removed: an invincible actor can be struck later without having to
            // enter a cone again.
            if (!actor.IsAlive() || actor.IsDie || actor.IsInvincibility)
                continue;
            // A marked actor wins at once, whatever his distance and even if a nearer one follows
            // in the list.
            if (checkSpecial && _traceTargetList.Contains(actor))
            {
                Attack(weapon, actor, special: true);
                return;
            }
            var distance = (actor.Calc_NearHitBox(Entity.Position) - Entity.Position).Flat().LengthSquared();
            if (distance <= best)
                (nearest, best) = (actor, distance);
        }
        if (nearest is not null)
            Attack(weapon, nearest, forceSpecial);
    }

    private bool CheckAttackCoolTime(PlayerWeapon weapon)
    {
        // A pause of a second after a short sword's hit loses the combo; Never is minus infinity,
        // so it passes here too.
        if (Time.Now - _shortSword_lastAttackAt >= SHORT_SWORD_ACCEL_TIME_LIMIT)
            _shortSword_AttackComboCount = 0;
        var combo = weapon.WeaponType == WeaponType.Melee_ShortSword ? _shortSword_AttackComboCount - 1 : 0;
        // With a count of 3 the cut is 2 * 0.12 = 0.24 and the wait 76% of the interval; from 6
        // on, 0.6 or more is held to 0.5. A count of 0 gives -0.12, which becomes 0.
        var cut = Maths.Clamp(combo * SHORT_SWORD_ACCEL_FACTOR_PER_COUNT, 0, SHORT_SWORD_ACCEL_MAX_FACTOR);
        return Time.Now - _lastAttackTime >= weapon.Interval * (1 - cut);
    }

    private void Attack(PlayerWeapon weapon, Character target, bool special)
    {
        // A turn still running would go on rotating the hero during the blow.
        StopRoutine(ref _coroutineAutoRotate);
        _coroutineAttack = StartRoutine(
            weapon.AttackType switch
            {
                WeaponAttackType.Range => CoroutineAttack_Range(weapon, target),
                WeaponAttackType.Melee_Dash when special => CoroutineAttack_Dash(weapon, target, !UseNoMotionAttack),
                _ => CoroutineAttack_Melee(weapon, target, !UseNoMotionAttack, onAttack: null),
            }
        );
    }
}
