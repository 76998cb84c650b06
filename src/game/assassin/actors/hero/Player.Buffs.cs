/*
 * Runs the timed buffs, each as a routine held in its own field, so that they can overlap. AddBuff
 * stops the buff's current routine and starts a new one, which switches the effect on, announces
 * the duration, waits and switches it off. RoutineOf returns the field by reference, so AddBuff
 * can stop and replace the routine in place.
 */
using Duskmere.Common;

namespace Duskmere.Assassin.PlayerInfo;

// The buffs are independent of each other, and outlast sleep and death.
public sealed partial class Player
{
    public const float BUFF_TIME = 15;
    private const float SpeedUpFactor = 0.75f;

    /// <summary>A sum of each frame's squared step.</summary>
    private const float AfterImageSpacing = 0.36f;
    private const int GiantWeaponFactor = 2;
    private const float GiantWeaponGrowTime = 0.25f;

    internal Entity _speedUpFx = null!;
    internal Entity _giantFx = null!;
    internal Entity _giantWeaponFx = null!;
    internal AfterImageFx? _afterImage_Special;
    internal Curve _giantCurve = Curve.Linear;

    private Routine? _coroutineBuff_Speed_Up;
    private Routine? _coroutineBuff_Giant;
    private Routine? _coroutineBuff_Giant_Weapon;
    private int _attackMultipleFactor_Gaint_Weapon = 1;

    /// <summary>
    /// Asks IsRunning because the routines do not clear their fields when they end.
    /// </summary>
    public bool HasBuff(PlayerBuffType buff) => RoutineOf(buff) is { IsRunning: true };

    /// <summary>Taking a buff again restarts its time.</summary>
    public void AddBuff(PlayerBuffType buff)
    {
        // A stopped routine does not reach its closing lines, so the effect stays on until the new
        // routine ends it.
        StopRoutine(ref RoutineOf(buff));
        RoutineOf(buff) = StartRoutine(
            buff switch
            {
                PlayerBuffType.Speed_Up => CoroutineBuff_Speed_Up(),
                PlayerBuffType.Giant => CoroutineBuff_Giant(),
                _ => CoroutineBuff_Giant_Weapon(),
            }
        );
    }

    /// <summary>
    /// Any type but Speed_Up and Giant falls to the giant weapon, as in AddBuff's switch; a new
    /// type needs a case in both.
    /// </summary>
    private ref Routine? RoutineOf(PlayerBuffType buff)
    {
        if (buff == PlayerBuffType.Speed_Up)
            return ref _coroutineBuff_Speed_Up;
        return ref buff == PlayerBuffType.Giant ? ref _coroutineBuff_Giant : ref _coroutineBuff_Giant_Weapon;
    }

    private IEnumerable<Wait> CoroutineBuff_Speed_Up()
    {
        SetSpeedUp(true);
        EventBinder.DoEvent(EventType.AddBuff, new BuffTime(BUFF_TIME));
        var (startedAt, previous, travelled) = (Time.Now, Entity.Position, 0f);
        while (Time.Now - startedAt < BUFF_TIME)
        {
            // Squares are summed, so faster running spaces the copies by less distance: steps of
            // 0.25 reach 0.36 after six frames and 1.5 units, steps of 0.5 after two frames and 1
            // unit. The giant buff doubles the threshold to 0.72.
            travelled += Vector3.DistanceSquared(Entity.Position, previous);
            previous = Entity.Position;
            if (travelled >= AfterImageSpacing * (HasBuff(PlayerBuffType.Giant) ? 2 : 1))
            {
                travelled = 0;
                _afterImage_Special?.PlayCapture(1);
            }
            yield return Wait.Frame;
        }
        SetSpeedUp(false);
    }

    private IEnumerable<Wait> CoroutineBuff_Giant()
    {
        _giantFx.Active = true;
        EventBinder.DoEvent(EventType.AddBuff, new BuffTime(BUFF_TIME));
        yield return Wait.Seconds(BUFF_TIME);
        _giantFx.Active = false;
    }

    private IEnumerable<Wait> CoroutineBuff_Giant_Weapon()
    {
        _giantWeaponFx.Active = true;
        yield return Wait.For(ResizeWeapon(1, GiantWeaponFactor));
        // The factor doubles only once the weapon is fully grown and drops before it shrinks. The
        // announced 15 seconds likewise leave out both resizes.
        _attackMultipleFactor_Gaint_Weapon = GiantWeaponFactor;
        FitToWeapon();
        EventBinder.DoEvent(EventType.AddBuff, new BuffTime(BUFF_TIME));
        yield return Wait.Seconds(BUFF_TIME);
        _attackMultipleFactor_Gaint_Weapon = 1;
        yield return Wait.For(ResizeWeapon(GiantWeaponFactor, 1));
        FitToWeapon();
        _giantWeaponFx.Active = false;
    }

    private void SetSpeedUp(bool on)
    {
        _moveSpeedFactor_SpeedUp = on ? SpeedUpFactor : 0;
        _speedUpFx.Active = on;
        RefreshMoveSpeed();
    }

    /// <summary>
    /// The current weapon is looked up at each step, so one that is swapped in midway takes over
    /// the scaling, and having none is harmless.
    /// </summary>
    private IEnumerable<Wait> ResizeWeapon(float from, float to) =>
        Tween.Over(
            GiantWeaponGrowTime,
            t => _currentWeapon?.SetMashScale(new(Maths.Lerp(from, to, _giantCurve.Evaluate(t))))
        );
}
