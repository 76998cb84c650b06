/*
 * Builds the behaviour tree that drives one enemy. The constructor registers the variables that
 * tasks share, under fixed names, on a runner that starts disabled. Grow then asks the caller's
 * function for the fighting branch, places it in a list of branches ordered by priority, and
 * returns the runner. The small private methods each make one task or branch and wire it to the
 * same variables, which is how one task's result reaches the next.
 */
using Duskmere.Assassin.BehaviourTree.Runtime;
using Duskmere.Assassin.BehaviourTree.Runtime.Tasks.Orvane.Assassin;
using Duskmere.Assassin.BehaviourTree.Runtime.Tasks.Orvane.Astar;
using Duskmere.Assassin.EnemyInfo;
using Duskmere.Common.BehaviourTree.Runtime;
using Duskmere.Common.BehaviourTree.Runtime.Tasks;
using Duskmere.Common.BehaviourTree.Runtime.Tasks.Orvane;
using Duskmere.Common.BehaviourTree.Runtime.Tasks.Orvane.Astar;
using static Duskmere.Assassin.Emotion;
using static Duskmere.Engine.TreeNodes;

namespace Duskmere.Content;

/// <summary>Writes one kind's behaviour tree: the life that all enemies share, around the kind's own way of fighting.</summary>
internal sealed partial class EnemyMind
{
    /// <summary>
    /// The distance at which a lunging enemy stops short of the hero in Pounce.
    /// </summary>
    private const float ArmsLength = 1.2f;
    /// <summary>
    /// The default turning speed for FaceHero; the reaction to a question passes 6 instead, for a
    /// slower turn.
    /// </summary>
    private const float QuickTurn = 14;

    private static readonly LayerMask Walls = LayerMask.Of(GameLayers.Obstacle);
    private static readonly LayerMask Heroes = LayerMask.Of(GameLayers.Player);

    /// <summary>
    /// Nothing in Grow enables the runner, so enabling it is left to whoever receives it.
    /// </summary>
    private readonly TreeRunner _tree = new() { Enabled = false };
    /// <summary>
    /// Comes from the global variables, not from this tree, so it is looked up by key and never
    /// declared on the runner here.
    /// </summary>
    private readonly TreeVariable<Entity> _hero = TreeGlobals.Get<Entity>("playerTransform");
    /// <summary>
    /// Carries a point between tasks: FindDestination_Near writes it in Investigate, and the task
    /// from GoToDestination reads it in the next step.
    /// </summary>
    private readonly TreeVariable<Vector3> _destination = new();
    private readonly SharedCharacter _target = new();
    private readonly EnemyActs _acts;
    private readonly SharedFieldOfView _fov;
    private readonly SharedAstarAgent _agent;
    private readonly SharedAnimator _anim;
    private readonly SharedEnemy _enemy;
    private readonly SharedEmotion _emotion;
    private readonly TreeVariable<bool> _holdsOn;
    private readonly TreeVariable<float> _atk;
    private readonly TreeVariable<float> _coolTime;

    /// <summary>Branches that come before all others, and run even when the stage has stopped.</summary>
    private readonly List<TreeTask> _reflexes = [];

    /// <summary>
    /// Read once, while Grow builds the Pounce branch. A change after that does not alter the
    /// finished tree.
    /// </summary>
    private bool _lunges;

    public EnemyMind(EnemyActs acts)
    {
        _acts = acts;
        _fov = _tree.Declare("fov", new SharedFieldOfView());
        _agent = _tree.Declare("agent", new SharedAstarAgent());
        _anim = _tree.Declare("anim", new SharedAnimator());
        _enemy = _tree.Declare("enemy", new SharedEnemy());
        _emotion = _tree.Declare("emotion", new SharedEmotion());
        _holdsOn = Declare<bool>("hold_on");
        _atk = Declare<float>("atk");
        // Only the names matter here: the three variables are registered on the tree and their
        // handles are dropped.
        foreach (var speed in (string[])["moveSpeed_Min", "moveSpeed_Max", "moveSpeed_Sudden"])
            Declare<float>(speed);
        _coolTime = Declare<float>("attack_cool_time");
    }

    public TreeRunner Grow(Func<EnemyMind, TreeTask> fight)
    {
        // This must run before the list below is built. The spread copies _reflexes and Pounce
        // reads _lunges at that moment, so whatever the fight function puts there is picked up.
        var combat = fight(this);
        // False until the first pass has stored the enemy's starting yaw; the flag then shuts that
        // branch, so homeYaw keeps the first facing and not a later one.
        TreeVariable<bool> knowsHome = false;
        TreeVariable<float> homeYaw = 0;
        // Order is priority, so moving a branch changes behaviour. The pauses behind combat and
        // behind KeepWatch matter too: when the first choice fails, they keep the branch occupied,
        // so an aware enemy does not slip into patrolling and one that holds on does not leave its
        // post.
        _tree.Root = Selector([
            .. _reflexes,
            When(Not(IsSet(knowsHome)), new GetLocalEulerAngleY { storeValue = homeYaw }, Set(knowsHome)),
            When(Not(IsSet(Declare<bool>("isPlaying")))),
            When(Received(Enemy.BT_EVENT_REACTION_HIT), Stagger()),
            When(Received(Enemy.BT_EVENT_SUDDEN_ATTACK), Pounce()),
            While(IsSet(Declare<bool>("isAware")), Selector(combat, Pause(0.2f))),
            When(Received(Enemy.BT_EVENT_QUESTION), Show(EmotionType.Question_Mark), FaceHero(6), Investigate()),
            Sequence(IsSet(_holdsOn), Selector(KeepWatch(homeYaw), Pause(0.5f))),
            Patrol(),
        ]);
        return _tree;
    }

    private TreeVariable<T> Declare<T>(string name) => _tree.Declare(name, new TreeVariable<T>());

    private ReactionHit Stagger() =>
        new()
        {
            _targetAnimator = _anim,
            _animTriggerParam = EnemyActs.Hit,
            _animNumParam = EnemyActs.HitIndex,
            _stiffenTime = 0.3f,
        };

    /// <summary>
    /// The choice is made while building, so the tree contains either a sudden chase of 0.7 seconds
    /// or a wait of 0.25, never both.
    /// </summary>
    private ParallelAbsolute Pounce() =>
        new()
        {
            Children =
            [
                Show(EmotionType.Exclamation_Mark),
                _lunges ? Follow(ArmsLength, 0.7f, isSudden: true) : Pause(0.25f),
            ],
        };

    /// <summary>
    /// The steps run in order and any failure ends them: an enemy that holds on, an inactive agent
    /// or a search without a result all lead to the plain 1.5 second wait. The range has 0 for y,
    /// so it spreads only over the ground plane.
    /// </summary>
    private TreeTask Investigate() =>
        Selector(
            Sequence(
                Not(IsSet(_holdsOn)),
                new IsActivated { _targetAgent = _agent },
                new FindDestination_Near
                {
                    _targetAgent = _agent,
                    _targetTransform = _hero,
                    _moveRange = new Vector3(1.5f, 0, 1.5f),
                    _resultPoint = _destination,
                },
                GoToDestination(),
                LookAround()
            ),
            Pause(1.5f)
        );

    /// <summary>
    /// Fails while the agent is still finding a path or moving, so that turning does not compete
    /// with walking; Grow then falls back to its own pause. The random offset varies the facing:
    /// with a home yaw of 90 it lies between 78 and 102.
    /// </summary>
    private TreeTask KeepWatch(TreeVariable<float> homeYaw) =>
        Sequence(
            Not(new IsFindingPath { _targetAgent = _agent }),
            Not(new IsMoving { _targetAgent = _agent }),
            new RotateToDegree
            {
                _targetDegree = homeYaw,
                _targetSpeed = 70,
                _targetUseRandomOffset = true,
                _targetRandomOffsetMin = -12,
                _targetRandomOffsetMax = 12,
            },
            Pause(1.5f, 3)
        );

    private TreeTask Patrol()
    {
        // Links PatrolAuto to the step after it. The flag is cleared before looking around, so one
        // setting gives one look and the next round starts afresh.
        TreeVariable<bool> isCurious = false;
        return Selector(
            new PatrolManual { _targetEnemy = _enemy, _refreshInterval = 3 },
            Sequence(
                new PatrolAuto
                {
                    _targetEnemy = _enemy,
                    _targetCheckArround = isCurious,
                    _obstacleMask = Walls,
                },
                Selector(Sequence(IsSet(isCurious), Set(isCurious, false), LookAround()), Pause(0.5f, 1))
            ),
            Pause(1)
        );
    }

    private static TreeTask LookAround() =>
        Repeat(2, new RotateArround { _targetSpeed = 110, _obstacleMask = Walls }, Pause(0.7f));

    private Emote Show(EmotionType emote) => new() { _targetEmotion = _emotion, _targetEmotionType = emote };

    private RotateToTarget FaceHero(float speed = QuickTurn) =>
        new() { _targetTransform = _hero, _targetSpeed = speed };

    private MovePoint GoToDestination() => new() { _targetEnemy = _enemy, _targetPoint = _destination };

    private Trace Follow(float distance, float seconds, bool isSudden = false) =>
        new()
        {
            _targetEnemy = _enemy,
            _targetAgent = _agent,
            _targetTransform = _hero,
            _targetStopDistance = distance,
            _obstacleLayer = Walls,
            _traceTime = seconds,
            _useSudden = isSudden,
        };

    private TargetInFOV SeesHero() => new() { _targetFOV = _fov, _targetResult = _target };

    /// <summary>
    /// Each call makes its own cooldown task, but all of them take their length from the one
    /// attack_cool_time variable.
    /// </summary>
    private CheckCoolTime Cooled(params TreeTask[] steps) => Every(_coolTime, steps);

    /// <summary>
    /// The steps are wrapped in a single sequence, so the cooldown guards them as one child and a
    /// failing step stops those after it.
    /// </summary>
    private static CheckCoolTime Every(TreeVariable<float> seconds, params TreeTask[] steps) =>
        new() { _targetCoolTime = seconds, Children = [Sequence(steps)] };
}
