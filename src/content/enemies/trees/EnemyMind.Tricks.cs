/*
 * Holds the trees for exploding, howling and trapping, and the helpers with which the other ways
 * of fighting register their clips. A helper both adds a state to _acts and returns a task or
 * trigger name timed to match it. Attacks share the state names Attack and Charge, so that
 * warnings can refer to them without knowing the kind.
 */
using Duskmere.Assassin.BehaviourTree.Runtime.Tasks.Orvane.Assassin;
using Duskmere.Assassin.EnemyInfo;
using Duskmere.Assassin.Fx;
using static Duskmere.Engine.TreeNodes;

namespace Duskmere.Content;

// Blasts, howls and traps, and the acts that every way of fighting is made of.
internal sealed partial class EnemyMind
{
    private const string AttackState = "Attack";
    private const string ChargeState = "Charge";
    private const float BlastRadius = 2;
    private const float FuseTime = 1.2f;

    /// <summary>A held pose outlasts its task by this much, so that the attack takes over from it and not from the idle.</summary>
    private const float PoseOverhang = 0.1f;

    public TreeTask BlowsUp()
    {
        // Must be registered here, since Explode only names the Charge trigger and adds no state.
        // The clip lasts 1.3 seconds against a fuse of 1.2.
        _acts.Add(ChargeState, Motions.Swell(_acts.Stance, FuseTime + PoseOverhang));
        // A second way to the same blast: the boom event sets it off without a chase or a reach
        // check. Explode is called anew, so each branch owns its tasks.
        _reflexes.Add(When(Received(Enemy.BT_EVENT_BOOM), Explode()));
        return Sequence(Chase(), InReach(ArmsLength + 0.3f), Explode());
    }

    public TreeTask HowlsOr(TreeTask otherwise)
    {
        const float seconds = 1.8f;
        var howl = new Howling
        {
            _targetAnimator = _anim,
            _animTriggerParam = _acts.Add("Howl", Motions.Howl(_acts.Stance, seconds)),
            _fxType = FxType.Z_Howling_01,
            _layerMask = LayerMask.Of(GameLayers.Enemy),
            _radius = 8,
            _timeLength = seconds,
            _effectStartWait = 0.2f,
            _effectInterval = 0.45f,
            _useSuperArmor = true,
            _audioFx = SoundVariants.Of(0.8f, Sounds.Howl),
        };
        // The argument is built before this method runs, so this overrides the true that a Chase
        // inside it has set.
        _lunges = false;
        // The howl is tried first and at most once in 12 seconds; whenever it is not due, the
        // other way of fighting runs.
        return Selector(Every(12, howl), otherwise);
    }

    public TreeTask SetsTraps(bool alsoOnLanding = false)
    {
        var stoop = WindUp(Strike.Plant, 0.7f);
        // There is no reach check, since the trap is laid where the enemy stands. After the leap
        // comes either a second trap or a pause of 0.6 seconds.
        return Sequence(Chase(distance: 1.4f), Cooled(stoop, Trap(), Leap(), alsoOnLanding ? Trap() : Pause(0.6f)));
    }

    /// <summary>
    /// Gives the normalised time at which a looping charge has run for the given seconds: were the
    /// clip 0.5 seconds long, 0.7 seconds would be 1.4 passes. It measures the Claw clip whatever
    /// the strike, so it holds only while the charge clips share one length.
    /// </summary>
    private static float PassesOfCharge(float seconds) => seconds / Motions.Charge(Strike.Claw).Length;

    /// <summary>
    /// The wind-up is the moment of impact and the clip lasts wind-up plus recovery: 0.7 and 1.1
    /// give a hit at 0.7 in a clip of 1.8 seconds.
    /// </summary>
    private string AddAttack(Strike strike, float windUp, float recovery) =>
        _acts.Add(AttackState, Motions.Attack(_acts.Stance, strike, windUp, windUp + recovery));

    private Charge WindUp(Strike strike, float seconds, FxType effect = FxType.None) =>
        new()
        {
            _targetAnimator = _anim,
            _animTriggerParam = _acts.Add(ChargeState, Motions.Charge(strike), seconds + PoseOverhang),
            _chargeTime = seconds,
            _chargeFxType = effect,
        };

    /// <summary>
    /// The mark and the blast both start from BlastRadius, the mark widened by the hero's radius to
    /// 2.25. The charge comes first in the sequence, so the blast follows only once it has
    /// succeeded.
    /// </summary>
    private TreeTask Explode() =>
        Sequence(
            new Charge
            {
                _targetAnimator = _anim,
                _animTriggerParam = ChargeState,
                _chargeTime = FuseTime,
                _chargeFxType = FxType.Z_Charge_01,
                _noticeFxType = FxType.RangeNotice_Circle,
                _noticeRadius = BlastRadius + HeroRadius,
                _useSuperArmor = true,
                _audioFx = SoundVariants.Of(0.7f, Sounds.Fuse),
            },
            new BoomAttack
            {
                _playerMask = Heroes,
                _fxType = FxType.Z_Explosion_01,
                _radius = BlastRadius,
                _targetAtk = _atk,
                _atkMultiplier = 2,
                _audioFx = SoundVariants.Of(0.9f, Sounds.Explosion),
            }
        );

    private TrapInstallation Trap() =>
        new()
        {
            _trapType = FxType.Z_Trap_Bomb_01,
            _atk = _atk,
            _damageMultiplier = 1.5f,
            _audioFx = SoundVariants.Of(0.7f, Sounds.TrapSet),
        };

    /// <summary>
    /// The clip covers the wait of 0.1 seconds and the flight of 1. The height curve climbs from 0
    /// to 1 at half the flight and falls back to 0, equally steep at both ends.
    /// </summary>
    private JumpForRunAway Leap()
    {
        const float flight = 1;
        return new()
        {
            _dodgeTarget = _hero,
            _targetAnimator = _anim,
            _animTriggerParam = _acts.Add("Jump", Motions.Jump(_acts.Stance, flight + PoseOverhang, somersault: true)),
            _jumpFxType = FxType.Enemy_Jump_Wave_01,
            _jumpWaitTime = PoseOverhang,
            _jumpAudio = SoundVariants.HeavySwing,
            _moveTime = flight,
            _jumpCurve = new(new(0, 0, 4, 4), new(0.5f, 1), new(1, 0, -4, -4)),
            _landingFxType = FxType.Enemy_Jump_Wave_01,
            _landingWaitTime = 0.4f,
            _landingAudio = SoundVariants.BluntHit,
        };
    }
}
