/*
 * Settles what happens when the runner meets something, with the sounds and effects that go with
 * it. CollisionProc lets items handle themselves and sends living enemies to Fight, which compares
 * levels and the enemy's rules to choose between attacking, losing levels and being pushed back.
 * Skill objects skip Fight and call DoBasicDamage directly. The timers here advance only in the
 * runner's OnFrame, so grace and sound rests stand still in phases where that returns early.
 */
using Duskmere.Assassin;

namespace Duskmere.Minigame.HitAndRun;

public sealed partial class Player
{
    private const int HitLoss = 10;
    private const float KnockBackSpeed = -10;
    private const float GraceSeconds = 1.3f;
    private const float SoundRest = 0.03f;
    private const float PitchPerStep = 0.08f;

    internal List<string> basicSlashFxs = [];
    internal string ShortSwordFx = "";
    internal string SwordFx = "";
    internal string SpearFx = "";
    internal string basicHitFxHuman = "";
    internal string basicHitFxZombie = "";
    internal List<string> finalMovementFXs = [];

    private readonly GameTimer invincibleTimer = new();
    private readonly GameTimer sfxRestTimer = new();
    private readonly GameTimer sfxRestTimer_Dia = new();
    private bool isRightAtk;

    public string GetAttackFxName(WeaponType weaponType) =>
        weaponType switch
        {
            WeaponType.Melee_Spear => SpearFx,
            WeaponType.Melee_Sword => SwordFx,
            WeaponType.Melee_ShortSword => ShortSwordFx,
            _ => basicSlashFxs.FirstOrDefault(""),
        };

    public void DoBasicAttack(Enemy targetEnemy)
    {
        // The angle must be drawn before isRightAtk flips below, so that the slash and the motion
        // belong to the same side.
        var swing = Rng.Range(40f, 80f) * (isRightAtk ? -1 : 1);
        PlayAttackMotion(targetEnemy);
        isRightAtk = !isRightAtk;
        if (CreateEffect(GetAttackFxName(_weaponType), this, E_PosRef.BODY, isAttach: true) is { } slash)
            (slash.LocalEuler, slash.LocalScale) = (new(0, 0, swing), new(BodyScaleMult));

        var hitName = targetEnemy.EnemyTheme == E_EnemyTheme.HUMAN ? basicHitFxHuman : basicHitFxZombie;
        var hit = CreateEffect(hitName, targetEnemy, E_PosRef.BODY, offset: new(0, 0, 3));
        if (targetEnemy.Entity.Position.X < Entity.Position.X)
            hit?.SetScaleX(-1);
        DoBasicDamage(targetEnemy);
    }

    public void DoBasicDamage(Enemy targetEnemy)
    {
        PlayHitSfx(targetEnemy.Rules.isSpecialKillMotion);
        // The blow equals the enemy's starting level, whatever the runner's own level is.
        targetEnemy.HitDamage(targetEnemy.initialLevel);
        if (targetEnemy is not { isDead: true, Rules.isPlayerCanTranscendWhenKillThis: true })
            return;
        // The list needs at least one entry, or the finishing blow throws here.
        CreateEffect(finalMovementFXs[0], targetEnemy, E_PosRef.PIVOT, offset: new(0, 0, 5));
        Sounds.PlaySfx(Battle.sfx_hit_final, 0.3f);
    }

    public void PlayHitSfx(bool forceCombo)
    {
        // Several enemies struck within 0.03 seconds share one sound. The pitch climbs with the
        // combo: a count of 5 gives 1 + 0.08 * 5 = 1.4.
        if (!sfxRestTimer.timeOver)
            return;
        var pitch = 1 + PitchPerStep * (forceCombo ? Battle.continueCombo_Pitch : Battle.shortCombo_Pitch);
        Sounds.PlaySfx(Battle.sfx_hit2, 0.2f, pitch);
        Sounds.PlaySfx(Battle.sfx_hit, 0.4f, pitch);
        sfxRestTimer.StartTimer(SoundRest);
    }

    public void GetDia()
    {
        if (!sfxRestTimer_Dia.timeOver)
            return;
        Sounds.PlaySfx(Battle.diaSFX, 0.5f, 1 + PitchPerStep * Battle.diaCombo_Pitch);
        sfxRestTimer_Dia.StartTimer(SoundRest);
    }

    public void PlayEndGameAttackEffect() => CreateEffect("FX_EndGameAttack", this, offset: new(0, 22, 4));

    public void Invincible(float time) => invincibleTimer.StartTimer(time);

    public void PushBack()
    {
        // OnFrame wins the speed back at one and a half top speeds a second. With a top speed of
        // 25 that is 37.5 a second, so going from -10 to 25 takes about 0.93 seconds, within the
        // 1.3 of grace.
        moveSpeed = KnockBackSpeed;
        Invincible(GraceSeconds);
    }

    public override int HitDamage(int damage)
    {
        var taken = base.HitDamage(damage);
        // A fatal hit that went through Die has already switched the phase to DEAD, so no loss is
        // shown for it.
        if (Battle.phase != E_GamePhase.DEAD)
            ShowLevelDownEffect(damage);
        if (isAlive)
            Invincible(GraceSeconds);
        else
            (levelText.Entity.Active, deadLevelIcon.Active) = (false, true);
        return taken;
    }

    public override bool Die()
    {
        // When the base class refuses the death, the effects and the phase change must not happen
        // either.
        if (!base.Die())
            return false;
        animator?.SetTrigger("Die");
        Sounds.PlaySfx(Battle.deadSFX, 0.3f);
        CreateEffect("FX_hit_10", this, offset: new(0, 2, 1.3f));
        StartRoutine(FallBackSlowly());
        Battle.SwitchPhase(E_GamePhase.DEAD);
        return true;
    }

    protected override void CollisionProc(BattleObject? touched)
    {
        if (touched is BattleItem item)
            item.CollisionProc();
        else if (touched is Enemy { isAlive: true } enemy)
            Fight(enemy);
    }

    private static IEnumerable<Wait> FallBackSlowly()
    {
        Time.Scale = 0.2f;
        yield return Wait.Seconds(0.3f);
        Time.Scale = 1;
    }

    private void Fight(Enemy enemy)
    {
        // Both are read before the attack, because the damage can change the levels being
        // compared. A tie favours the runner: 30 against 30 is not outranked, 31 against 30 is.
        var (rules, isOutranked) = (enemy.Rules, enemy.level > level);
        if (rules.isPlayerCanAttackThis && (rules.isAlwaysPlayerWinThis || !isOutranked))
            DoBasicAttack(enemy);
        // Grace spares the runner only the penalties below; the attack above still lands. An enemy
        // marked isAlwaysPlayerDefeatThis punishes even a stronger runner.
        if (
            rules.isAlwaysPlayerWinThis
            || !(rules.isAlwaysPlayerDefeatThis || isOutranked)
            || !invincibleTimer.timeOver
        )
            return;

        if (rules.isThisKillsMeWhenMyLevelIsLow)
        {
            HitDamage(enemy.initialLevel);
            return;
        }
        if (rules.isThisAttacksMeWhenMyLevelIsLow)
            HitDamage(HitLoss);
        if (rules.isThisPushesMeWhenMyLevelIsLow)
            PushBack();
    }

    private void PlayAttackMotion(Enemy target)
    {
        // The finishing clip plays even in mid-air, while an ordinary swing is left out during a
        // jump.
        if (target.Rules.isSpecialKillMotion)
        {
            animator?.Play("finish4");
        }
        else if (!isJumping && animator is not null)
        {
            // The parameters go in before the trigger, so that the transition it starts sees this
            // attack's side and weapon.
            animator.SetBool("IsRightAttack", isRightAtk);
            animator.SetInt("WeaponType", (int)_weaponType);
            animator.SetTrigger("DoAttack");
        }
    }
}
