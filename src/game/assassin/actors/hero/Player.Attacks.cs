/*
 * Runs the hero's melee and ranged attacks as routines paced by animation events. StartAttack
 * clears the event flags, slows the hero and triggers the clip; OnReceiveAnimEvent then raises the
 * flags that the routines wait for. A melee blow lands through Strike, while a ranged one hands
 * its damage to a projectile. EndAttack lifts the slowdown and clears _coroutineAttack, the field
 * that IsAttacking reads.
 */
using Duskmere.Assassin.Fx;
using Duskmere.Common;
using Orvane.Util;
using static Duskmere.Assassin.Emotion;

namespace Duskmere.Assassin.PlayerInfo;

// The swing and the shot. Each keeps the weapon that it began with, and is timed by the events of the skin's clips.
public sealed partial class Player
{
    private const float SwingSlowdown = -0.5f;
    private const float SwingTimeout = 1;

    private Routine? _coroutineAttack;
    private int _lastAttackIndex = -1;
    private bool _attackStartAnimReceive;
    private bool _attackEndAnimReceive;

    /// <summary>Blows land at once, without a swing.</summary>
    public bool UseNoMotionAttack { get; set; }
    public bool IsAttacking => _coroutineAttack is not null;

    public override void OnReceiveAnimEvent(ECharacterAnimEventType eventType)
    {
        if (!IsAttacking)
            return;
        // Tests a range of the enum, so any value placed between the two ends also counts as the
        // start of a blow.
        if (eventType is >= ECharacterAnimEventType.Player_Attack_01 and <= ECharacterAnimEventType.Player_Attack_05)
            _attackStartAnimReceive = true;
        else if (eventType == ECharacterAnimEventType.Player_Attack_Finish)
            _attackEndAnimReceive = true;
    }

    private void StartAttack(PlayerWeapon weapon)
    {
        _lastAttackIndex = Variety.PickAnother(weapon.AttackAnimCount, _lastAttackIndex);
        // Cleared before the trigger, so that an event left over from the last swing cannot
        // release the new one's wait.
        _attackStartAnimReceive = _attackEndAnimReceive = false;
        _moveSpeedFactor_AttackSlow = SwingSlowdown;
        Anim.SetTrigger(ANIM_ATTACK);
        Anim.SetInt(ANIM_ATTACK_INDEX, _lastAttackIndex);
        weapon.PlayAudio_Swing();
        RefreshMoveSpeed();
    }

    /// <summary>The cool-down counts from here.</summary>
    private void EndAttack()
    {
        // The dash factor is reset here as well, because a dash also ends through this method.
        _moveSpeedFactor_AttackSlow = _moveSpeedFactor_Dash = 0;
        RefreshMoveSpeed();
        _coroutineAttack = null;
        _lastAttackTime = Time.Now;
    }

    /// <summary>With a callback, which learns whether the blow was struck, the caller ends the attack.</summary>
    private IEnumerable<Wait> CoroutineAttack_Melee(
        PlayerWeapon weapon,
        Character target,
        bool useMotion,
        Action<bool>? onAttack
    )
    {
        if (State == MainState.Idle)
            Entity.LookAt_OnlyYAxis(target.Entity);
        if (useMotion)
        {
            StartAttack(weapon);
            var timeoutAt = Time.Now + SwingTimeout;
            // If the start event does not come within a second, the swing is given up: no blow
            // lands, and a callback hears false. Without motion there is no wait and the blow is
            // struck at once.
            yield return Wait.Until(() => _attackStartAnimReceive || Time.Now >= timeoutAt);
        }
        if (useMotion && !_attackStartAnimReceive)
        {
            onAttack?.Invoke(false);
        }
        else
        {
            if (useMotion)
                weapon.PlayAttackFx(Entity, _lastAttackIndex)?.Play();
            yield return Wait.For(Strike(weapon, target, onAttack));
        }
        if (onAttack is null)
            EndAttack();
    }

    private IEnumerable<Wait> Strike(PlayerWeapon weapon, Character target, Action<bool>? onAttack)
    {
        var isTaken = AttackToEnemy(weapon, target, out var hitFxData, out var isBackAttack);
        // Taken at the moment of the blow, because the target may move during the frame's wait
        // below.
        var direction = DirectionTo(target);
        var killCount = 0;
        // Called before the feedback, so a dash can leave its loop while this routine goes on with
        // noise, knockback and extra targets.
        onAttack?.Invoke(true);
        if (isTaken)
        {
            if (weapon.WeaponType == WeaponType.Melee_ShortSword)
                (_shortSword_AttackComboCount, _shortSword_lastAttackAt) = (_shortSword_AttackComboCount + 1, Time.Now);
            yield return Wait.Frame;
            PlayHitFeedback(hitFxData, direction);
            killCount = CheckKilledTarget(target) ? 1 : 0;
        }
        else
        {
            PlayEmotion(EmotionType.Embarrassment);
        }
        MakeNoise(weapon);
        CheckKnockback(weapon, target, direction);
        // The main target has had its blow, so one is taken off: a count of 3 leaves 2 for the
        // others.
        ExtraAttack(weapon, target, Calc_AttackTargetCount(weapon) - 1, out var extraKills, out var firstExtraKill);
        // If the main target still lives, the kills are taken to come from the extra blows, which
        // is why firstExtraKill is treated as not null.
        if (killCount + extraKills > 0)
            CelebrateKills(
                killCount + extraKills,
                isBackAttack && target.IsDie,
                target.IsDie ? target : firstExtraKill!
            );
    }

    private IEnumerable<Wait> CoroutineAttack_Range(PlayerWeapon weapon, Character target)
    {
        Entity.LookAt_OnlyYAxis(target.Entity);
        StartAttack(weapon);
        // This wait and the one for the finish have no time limit, so a ranged clip must send both
        // events.
        yield return Wait.Until(() => _attackStartAnimReceive);
        // An unaware target makes the shot critical for damage and feedback, but the projectile's
        // first argument reports luck alone.
        var (isLucky, isAmbush) = (CheckCritical(weapon), !target.IsAware);
        var isCritical = isLucky || isAmbush;
        if (weapon.PlayAttackFx(Entity, _lastAttackIndex) is FxProjectile shot)
        {
            var damage = DamageTo(target, weapon, isCritical, isAmbush);
            shot.SetStatus(
                isLucky,
                damage,
                Calc_AttackTargetCount(weapon),
                this,
                target,
                () => CheckKilledTarget(target),
                useHaptic: true
            );
            shot.Play();
        }
        weapon.PlayAudio_Attack(target.ArmorType, isSharp: false);
        HapticUtil.Haptic(HapticKind.LightImpact);
        yield return Wait.Until(() => _attackEndAnimReceive);
        PlayHitFeedback(isCritical ? weapon.HitFxData_Critical : weapon.HitFxData_Default, DirectionTo(target));
        MakeNoise(weapon);
        EndAttack();
    }

    private Vector3 DirectionTo(Character target) => (target.Entity.Position - Entity.Position).Flat().Normalized();
}
