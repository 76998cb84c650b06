/*
 * Keeps the hero's hit points and decides what each blow, cure, death and revival does to them.
 * TakeDamage passes a blow through evasion, then shields, then armour, and only what is left
 * lowers Hp. At zero it calls Die, which ForceDie also reaches without any of those checks. Time
 * stamps compared with Time.Now drive the shields and natural recovery, so no timer has to be
 * stopped.
 */
using Duskmere.Assassin.Fx;
using Duskmere.Common;
using static Duskmere.Assassin.Emotion;

namespace Duskmere.Assassin.PlayerInfo;

public sealed partial class Player
{
    public const float RECOVERY_INTERVAL = 1;
    public const float INVINSIBLE_TIME_AT_TAKE_DAMAGE = 1;
    public const float INVINSIBLE_COOL_TIME_AT_TAKE_DAMAGE = 10;
    public const float REVIVE_INVINCIBLE_TIME = 1.5f;
    public const float EMOTION_SCREAM_HP_RATIO = 0.2f;
    public const float EMOTION_SURPRISED_HP_RATIO = 0.5f;
    private const int DeathTimePriority = 100;

    internal AudioFx? _invincibleAudioFx;

    private float _reviveFinishInvincibleAt = Never;
    private float _activeInvinsibleAt = Never;
    private float _lastRecoveryAt;

    public bool UseInvincible { get; set; }
    public float Hp { get; private set; }
    /// <summary>
    /// Worked out at each read, so a change of abilities moves HpRatio at once while Hp stays as it
    /// is.
    /// </summary>
    public float MaxHp => _status.Calc_HP();
    public float HpRatio => Hp / MaxHp;

    private bool IsShielded =>
        UseInvincible
        || HasBuff(PlayerBuffType.Giant)
        || Time.Now < _reviveFinishInvincibleAt
        || Time.Now - _activeInvinsibleAt < INVINSIBLE_TIME_AT_TAKE_DAMAGE;

    /// <summary>From the winning of a stage to the start of the next, when nothing may hurt the hero.</summary>
    public bool IsOutOfReach { get; set; }

    public override bool TakeDamage(Character? attacker, float damage, bool isBackAttack, out float finalDamage)
    {
        finalDamage = 0;
        if (State is MainState.Die or MainState.Sleep || IsOutOfReach || CheckEvasion() || damage <= 0)
            return false;
        // A shield already up is tested first, so it spends no new roll.
        if (IsShielded || TryRaiseShield())
        {
            FxPool.PlayAt(FxType.Player_Shield_Fx, Entity.Position);
            _invincibleAudioFx?.Play();
            return false;
        }
        // Armour is reckoned from the health before this blow.
        var armor = _status.Calc_Armor(HpRatio);
        // With armour 4 a blow of 10 takes 6; with armour 12 it still takes 1, so armour alone
        // cannot stop a blow.
        finalDamage = armor > 0 ? MathF.Max(1, damage - armor) : damage;
        FxPool.PlayAt(FxType.Player_Hit, Entity.Position);
        Hp = MathF.Max(0, Hp - finalDamage);
        if (Hp <= 0)
            Die();
        else if (HpRatio <= EMOTION_SURPRISED_HP_RATIO)
            PlayEmotion(HpRatio <= EMOTION_SCREAM_HP_RATIO ? EmotionType.Scream : EmotionType.Surprised);
        // Raised after Die, so listeners find the new Hp and state already set.
        EventBinder.DoEvent(EventType.TakeDamage);
        return true;
    }

    public void ForceDie()
    {
        Hp = 0;
        Die();
        EventBinder.DoEvent(EventType.TakeDamage);
    }

    public void Revive()
    {
        Hp = MaxHp;
        _reviveFinishInvincibleAt = Time.Now + REVIVE_INVINCIBLE_TIME;
        ChangeMainState(MainState.Idle, force: true);
        PlayFollowing(FxType.Player_Revive, Entity);
        EventBinder.DoEvent(EventType.Revive);
    }

    public void RecoveryHP(int value)
    {
        if (IsDie)
            return;
        Hp = Maths.Clamp(Hp + value, 0, MaxHp);
        ShowNumber(FxType.Player_Recovery, Entity.Position, AbilityType.HitPoint, value);
    }

    private void RecoverNaturally()
    {
        if (Time.Now - _lastRecoveryAt < RECOVERY_INTERVAL || _status.Calc_Recovery() is not (> 0 and var amount))
            return;
        // Restarted at full health too, so waiting time is not saved up and a wound may wait up to
        // a second for its first recovery.
        _lastRecoveryAt = Time.Now;
        // At full health it would only put a false number over him, every second of the game.
        if (Hp < MaxHp)
            RecoveryHP(amount);
    }

    private bool CheckEvasion() => HasWeapon && Roll(_status.Calc_Evasion());

    private bool TryRaiseShield()
    {
        // One stamp serves both spans: a raised shield covers 1 second, and the next can be rolled
        // 10 seconds after it rose. A failed roll starts no wait.
        if (
            Time.Now - _activeInvinsibleAt < INVINSIBLE_COOL_TIME_AT_TAKE_DAMAGE
            || !Roll(_status.Calc_InvinsibleChance())
        )
            return false;
        _activeInvinsibleAt = Time.Now;
        return true;
    }

    private void Die()
    {
        if (IsDie)
            return;
        PlayEmotion(EmotionType.Weep);
        TimeScaleManager.SetTimeScale(DeathTimePriority, 1);
        ChangeMainState(MainState.Die);
        HapticUtil.Haptic(HapticKind.Warning);
        DropCoins();
    }

    /// <summary>The level's coins lie beside him until he is revived. Without a free pile he keeps them.</summary>
    private void DropCoins()
    {
        // Leaving here, before Clear, is what lets him keep the coins.
        if (FxPool.Get<FxPile_of_Jewels>(FxType.Large_Pile_of_Jewels) is not { } pile)
            return;
        // The total must be read before Clear empties it.
        pile.SetDropCount(PanelRewardCoin.TotalRewardCoin);
        PanelRewardCoin.Clear();
        pile.SetPosition(Entity.Position);
        pile.Play();
    }
}
