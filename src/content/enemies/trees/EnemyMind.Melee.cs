/*
 * Builds the behaviour trees of enemies that fight up close. Each public method chases the hero,
 * checks that he is in reach and then attacks under a cooldown; the sequence stops at the first
 * step that fails. Building a tree also registers its animation states and ground warnings with
 * _acts, so calling these methods has effects beyond the returned task.
 */
using Duskmere.Assassin.BehaviourTree.Runtime.Tasks.Orvane.Assassin;
using Duskmere.Assassin.Fx;
using static Duskmere.Engine.TreeNodes;

namespace Duskmere.Content;

// The ways of fighting at arm's length.
internal sealed partial class EnemyMind
{
    private const float ChaseTime = 3;

    /// <summary>An attack hits the hero's body, while its warning is read against where he stands.</summary>
    private const float HeroRadius = 0.25f;

    /// <param name="swing">Its blow.</param>
    /// <param name="givesUp">Calms down when a chase ends with the hero out of sight.</param>
    public TreeTask Brawls(Swing swing, bool givesUp = false)
    {
        // A chase that ends with the hero in view goes on to the attack. Otherwise the enemy calms
        // down, and Not turns that success into a failure, so the sequence ends before the reach
        // check.
        var chase = givesUp ? Sequence(Chase(), Selector(SeesHero(), Not(new Tranquility()))) : Chase();
        return Sequence(chase, InReach(swing.Reach), Cooled(Warned(swing)));
    }

    /// <summary>Turns slowly and recovers late, which is the time to get round its shield.</summary>
    public TreeTask Lumbers(Swing swing) =>
        Sequence(
            Chase(turnSpeed: 4),
            InReach(swing.Reach),
            Cooled(Warned(swing with { WindUp = 0.7f, Recovery = 1.1f }))
        );

    public TreeTask Smashes()
    {
        var slam = new Swing(Strike.Slam, FxType.Enemy_Jump_Wave_01, SoundVariants.Of(0.7f, Sounds.Explosion))
        {
            WindUp = 0.16f,
            Recovery = 1.1f,
            Reach = 2.3f,
            Degree = 360,
        };
        // The ground mark comes from the charge's own notice, 2.3 + 0.25 = 2.55 wide in radius, so
        // the slam goes through Blow and not through Warned, which would add a second mark.
        var charge = WindUp(slam.Strike, 1, FxType.Z_Charge_01);
        (charge._noticeFxType, charge._noticeRadius) = (FxType.RangeNotice_Circle, slam.Reach + HeroRadius);
        charge._absoluteArmor = 0.5f;
        return Sequence(Chase(distance: 1.7f), InReach(slam.Reach), Cooled(charge, Blow(slam)));
    }

    public TreeTask Bites()
    {
        const float reach = 1.4f;
        const float crouch = 0.45f;
        string[] bites = ["Bite1", "Bite2", "Bite3"];
        // Registers all three states, but only Bite1 has a trigger; the others follow by
        // themselves. The names must match those given to the bite data.
        _acts.AddSeries(bites, Motions.Attack(_acts.Stance, Strike.Bite, impact: 0.2f, seconds: 0.4f));
        var cling = new HangAndMultipleBite
        {
            _targetLayerMask = Heroes,
            _targetAnimator = _anim,
            _animTriggerParam = bites[0],
            _maxRadius = reach,
            _biteDatas = [.. bites.Select(state => new HangAndMultipleBite.BiteData(state, 0.5f, Damage: 7))],
        };
        // Registers the Charge state whose warning is added next. That warning counts in passes of
        // the looping clip, hence the conversion of the crouch time.
        var windUp = WindUp(Strike.Bite, crouch);
        _acts.WarnOfSector(ChargeState, PassesOfCharge(crouch), reach + HeroRadius, 360);
        return Sequence(Chase(distance: 0.9f), InReach(reach), Cooled(windUp, cling));
    }

    private TreeTask Chase(float distance = ArmsLength, float turnSpeed = QuickTurn)
    {
        // Set while the tree is being built, not while it runs. HowlsOr sets it back to false.
        _lunges = true;
        return Sequence(Follow(distance, ChaseTime), FaceHero(turnSpeed));
    }

    /// <summary>
    /// Adds the hero's radius to the reach, as the warnings do: a reach of 1.4 lets the attack
    /// begin at 1.65.
    /// </summary>
    private static CanSeeTarget_Melee InReach(float reach) =>
        new()
        {
            _targetLayerMask = Heroes,
            _maxRadius = reach + HeroRadius,
            _degree = 100,
        };

    /// <summary>
    /// The mark vanishes at swing.Impact, the same moment at which Blow deals its damage, so the
    /// two must be given the same swing.
    /// </summary>
    private MeleeAttack Warned(Swing swing)
    {
        _acts.WarnOfSector(AttackState, swing.Impact, swing.Reach + HeroRadius, swing.Degree);
        return Blow(swing);
    }

    /// <summary>
    /// Registers the Attack clip as it builds the task. The effect starts 0.04 of the clip ahead of
    /// the damage.
    /// </summary>
    private MeleeAttack Blow(Swing swing) =>
        new()
        {
            _targetLayerMask = Heroes,
            _targetAnimator = _anim,
            _animTriggerParam = AddAttack(swing.Strike, swing.WindUp, swing.Recovery),
            _animStateName = AttackState,
            _animPercentForAttack = swing.Impact,
            _animPercentForFx = swing.Impact - 0.04f,
            _fxType = swing.Effect,
            _maxRadius = swing.Reach,
            _degree = swing.Degree,
            _damage = _atk,
            _audioFx = swing.Sound,
        };
}
