/*
 * Builds the behaviour trees of enemies that shoot. Snipes and FiresVolleys share FromClearSpot:
 * with the hero in clear line the enemy turns and attacks, or pauses 0.15 seconds while the attack
 * is cooling down, so that it holds its ground; without a clear line it walks to a better spot.
 * MansGun has no walking step and only turns and fires. The sight check writes its find to
 * _target, from which the shots read whom to aim at.
 */
using Duskmere.Assassin.BehaviourTree.Runtime.Tasks.Orvane.Assassin;
using Duskmere.Assassin.Fx;
using Duskmere.Common.BehaviourTree.Runtime.Tasks.Orvane.Astar;
using static Duskmere.Engine.TreeNodes;

namespace Duskmere.Content;

// The ways of fighting from afar.
internal sealed partial class EnemyMind
{
    private const float ShootingRange = 6.5f;
    private const float BurstWarning = 0.7f;

    /// <summary>
    /// Has no separate charge: the line is shown during the wind-up of the Attack clip itself and
    /// ends at the impact.
    /// </summary>
    public TreeTask Snipes(Shot shot)
    {
        _acts.WarnOfLine(AttackState, shot.Impact);
        return FromClearSpot(Loose(shot));
    }

    /// <summary>
    /// Aims once and then repeats one shot task four times, so only the first shot has a warning.
    /// </summary>
    public TreeTask FiresVolleys(Shot shot) => FromClearSpot(TakeAim(shot, FxType.Z_Charge_01), Repeat(4, Loose(shot)));

    /// <summary>
    /// Stops at SeesHero when the hero is out of view, before the aim and the reload. Magazine
    /// size, interval and reload time are declared by name and not fixed here; the pause between
    /// shots is part of the repeated step.
    /// </summary>
    public TreeTask MansGun(Shot shot) =>
        Sequence(
            FaceHero(6),
            SeesHero(),
            TakeAim(shot),
            Repeat(Declare<int>("magazin_size"), Loose(shot), Pause(Declare<float>("fire_interval"))),
            Pause(Declare<float>("reload_time"))
        );

    /// <summary>Attacks while it has the hero in clear line, and otherwise walks until it does.</summary>
    private TreeTask FromClearSpot(params TreeTask[] attack) =>
        Selector(
            When(
                new CanSeeTarget_Range
                {
                    _playerMask = Heroes,
                    _obstacleMask = Walls,
                    _radius = ShootingRange,
                    _degree = 120,
                    _targetResult = _target,
                },
                FaceHero(),
                Selector(Cooled(attack), Pause(0.15f))
            ),
            Sequence(
                new FindDestination_ForRange
                {
                    _targetAgent = _agent,
                    _targetTransform = _hero,
                    _rangeMin = 4,
                    _targetReslt = _destination,
                    _obstacleLayer = Walls,
                },
                GoToDestination(),
                FaceHero()
            )
        );

    /// <summary>
    /// Registers the Charge state through WindUp and its line warning, both from BurstWarning, so
    /// that mark and task end together.
    /// </summary>
    private Charge TakeAim(Shot shot, FxType effect = FxType.None)
    {
        _acts.WarnOfLine(ChargeState, PassesOfCharge(BurstWarning));
        return WindUp(shot.Strike, BurstWarning, effect);
    }

    /// <summary>
    /// Registers the Attack clip along with the task. Call it once for each tree, as the callers
    /// do, and let Repeat run the result again.
    /// </summary>
    private RangeAttack Loose(Shot shot) =>
        new()
        {
            _fxType = shot.Missile,
            _fxOffset = new(0, 0.7f, 0.3f),
            _targetCharacter = _target,
            _targetAnimator = _anim,
            _animTriggerParam = AddAttack(shot.Strike, shot.WindUp, shot.Recovery),
            _animStateName = AttackState,
            _animPercentForAttack = shot.Impact,
            _damage = _atk,
            _audioList = [shot.Sound],
            _audioPitchMin = 0.9f,
            _audioPitchMax = 1.1f,
        };
}
