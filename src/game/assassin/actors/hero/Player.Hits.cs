/*
 * Resolves a weapon's blow on one enemy and on those standing near. AttackToEnemy settles back
 * attack, critical and damage, then plays effects only if the target took the hit. ExtraAttack
 * repeats this for bystanders chosen by PickBystanders, and counts kills through
 * CheckKilledTarget. That method also drops the dead from the target lists and stamps _lastKillAt,
 * from which RefreshMoveSpeed grants its burst of speed. Knockback and noise are separate steps
 * that depend on the weapon's own numbers.
 */
using Duskmere.Assassin.EnemyInfo;
using Duskmere.Assassin.Fx;
using Duskmere.Common;

namespace Duskmere.Assassin.PlayerInfo;

// What a blow does to its target and to those around.
public sealed partial class Player
{
    public const float ATTACK_RAN_FACTOR_MIN = 0.95f;
    public const float ATTACK_RAN_FACTOR_MAX = 1.05f;

    /// <summary>The whole opening, in degrees, of the sector behind an enemy.</summary>
    public const float BACK_ATTACK_ANGLE_LIMIT = 150;
    private const float KnockbackProbeHeight = 0.75f;
    private const float KnockbackProbeLength = 0.5f;

    /// <summary>
    /// Half of 150 degrees is 75, whose cosine is about 0.26. Comparing a dot product with it
    /// spares an arc cosine for each hit.
    /// </summary>
    private static readonly float _backAttackAngleFactor = MathF.Cos(BACK_ATTACK_ANGLE_LIMIT / 2 * Maths.DegToRad);

    private float _lastKillAt = Never;

    public float NoiseRadiusMultiplier { get; set; } = 1;

    /// <summary>
    /// Without the first test, a chance of 0 would succeed on a draw of exactly 0.
    /// </summary>
    private static bool Roll(float chance) => chance > 0 && chance >= Rng.Value;

    private bool CheckCritical(PlayerWeapon weapon) =>
        Roll(_status.Calc_CriticalChance(HpRatio, weapon.CriticalChance));

    /// <summary>
    /// The same factor multiplies damage in DamageTo and reach in FitToWeapon: at 2, a weapon for
    /// three targets strikes six.
    /// </summary>
    private int Calc_AttackTargetCount(PlayerWeapon weapon) =>
        _status.Calc_TargetCount(weapon.WeaponType, weapon.TargetCount) * _attackMultipleFactor_Gaint_Weapon;

    private float DamageTo(Character target, PlayerWeapon weapon, bool isCritical, bool isBackAttack) =>
        _status.Calc_Damage(HpRatio, weapon.WeaponType, weapon.Damage, isCritical, isBackAttack, target.RarityType)
        * _attackMultipleFactor_Gaint_Weapon;

    /// <summary>True when the hit was taken.</summary>
    private bool AttackToEnemy(
        PlayerWeapon weapon,
        Character enemy,
        out WeaponHitFxData? hitFxData,
        out bool isBackAttack
    )
    {
        (hitFxData, isBackAttack) = (null, false);
        if (!enemy.IsAlive())
            return false;
        // The two facings are compared, not the positions: hero and enemy must look the same way
        // to within 75 degrees. Immunity to criticals rules out back attacks as well.
        isBackAttack =
            !enemy.Immune_Critical && Vector3.Dot(Entity.Forward, enemy.Entity.Forward) > _backAttackAngleFactor;
        // A back attack is critical without a roll.
        var isCritical = isBackAttack || (!enemy.Immune_Critical && CheckCritical(weapon));
        var damage =
            Rng.Range(ATTACK_RAN_FACTOR_MIN, ATTACK_RAN_FACTOR_MAX) * DamageTo(enemy, weapon, isCritical, isBackAttack);
        // Read before the blow, so the effects appear where the enemy stood when struck, whatever
        // TakeDamage does to it.
        var position = enemy.Entity.Position;
        if (!enemy.TakeDamage(this, damage, isBackAttack, out var dealt))
            return false;
        hitFxData = isCritical ? weapon.HitFxData_Critical : weapon.HitFxData_Default;
        if (isCritical)
            FxPool.PlayAt(FxType.Player_Critical, position);
        ShowNumber(
            isCritical ? FxType.Player_Damage_Critical : FxType.Player_Damage_Default,
            position,
            AbilityType.Attack_Damge,
            dealt
        );
        // IsDie is read after TakeDamage, so the sharp sound belongs to a back attack that killed.
        weapon.PlayAudio_Attack(enemy.ArmorType, isSharp: isBackAttack && enemy.IsDie);
        HapticUtil.Haptic(isCritical ? HapticKind.HeavyImpact : HapticKind.MediumImpact);
        return true;
    }

    private void ExtraAttack(
        PlayerWeapon weapon,
        Character excludeTarget,
        int count,
        out int killCount,
        out Enemy? firstKillTarget
    )
    {
        (killCount, firstKillTarget) = (0, null);
        if (count <= 0)
            return;
        // The picks are a list of their own, because CheckKilledTarget removes the dead from
        // _stayTriggerList, which must not change while it is being enumerated.
        foreach (var (enemy, _) in PickBystanders(excludeTarget, count, weapon.Radius))
        {
            if (!AttackToEnemy(weapon, enemy, out _, out _) || !CheckKilledTarget(enemy))
                continue;
            killCount++;
            firstKillTarget ??= enemy;
        }
    }

    /// <summary>Near enemies, though not always the nearest: once the slots are full, each must beat the last one let in.</summary>
    private List<(Enemy Enemy, float SqrDistance)> PickBystanders(Character excludeTarget, int count, float radius)
    {
        List<(Enemy Enemy, float SqrDistance)> slots = [];
        var bar = float.MinValue;
        foreach (var enemy in _stayTriggerList.OfType<Enemy>())
        {
            var distance = Vector3.DistanceSquared(Entity.Position, enemy.Entity.Position.Flat());
            if (enemy == excludeTarget || !enemy.IsAlive() || enemy.IsDie || distance > radius * radius)
                continue;
            if (slots.Count < count)
            {
                slots.Add((enemy, distance));
                // While slots are filling, bar is the largest squared distance among them.
                bar = MathF.Max(bar, distance);
            }
            else if (distance <= bar)
            {
                // Some slot always holds bar, so the search finds one. With two slots at 4 and 9,
                // a newcomer at 1 replaces the 9 and bar becomes 1; a later one at 3 is then
                // refused although the 4 remains.
                slots[slots.FindIndex(slot => Maths.Approximately(slot.SqrDistance, bar))] = (enemy, distance);
                bar = distance;
            }
        }
        return slots;
    }

    private bool CheckKilledTarget(Character target)
    {
        if (!target.IsAlive() || !target.IsDie)
            return false;
        _lastKillAt = Time.Now;
        if (_status.Calc_Leech_AtKill(HpRatio) is > 0 and var leech)
            RecoveryHP(leech);
        _stayTriggerList.Remove(target);
        _stayTriggerList_2.Remove(target);
        _traceTargetList.Remove(target);
        return true;
    }

    private void CheckKnockback(PlayerWeapon weapon, Character target, Vector3 dir)
    {
        var position = target.Entity.Position;
        // KnockCondition is the greatest distance at which the weapon pushes, and zero or less
        // turns pushing off.
        if (
            weapon.KnockCondition <= 0
            || target.Immune_Knockback
            || Vector3.Distance(Entity.Position, position) > weapon.KnockCondition
        )
            return;
        // An obstacle within the probe's half unit cancels the push altogether instead of
        // shortening it.
        if (
            !Physics.Raycast(
                new(position + Vector3.Up * KnockbackProbeHeight, dir),
                KnockbackProbeLength,
                LAYER_OBSTACLE
            )
        )
            target.Entity.Position += dir * weapon.KnockPower;
    }

    private void MakeNoise(PlayerWeapon weapon)
    {
        if (weapon.NoiseFactor > 0)
            Enemy.SpreadNoise(
                Entity.Position,
                weapon.NoiseRadius * NoiseRadiusMultiplier,
                weapon.NoiseFactor,
                LAYER_ENEMY
            );
    }
}
