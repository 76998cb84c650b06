/*
 * Holds a stage's data and running state and lets its owner start, stop and question it. The
 * internal fields come from the template and may be overruled by OverrideStatus; CoroutineInit
 * then supplies the hero and UI and sets up the actors. After that Play and Stop drive enemies and
 * spawners together, while progress is read from the counts and news arrives through EventBinder.
 * Destroyed actors may remain in the lists, so the code checks that an entry is alive before it
 * uses it.
 */
using Duskmere.Assassin.Cinematic;
using Duskmere.Assassin.EnemyInfo;
using Duskmere.Assassin.PlayerInfo;
using Duskmere.Assassin.UI;
using Duskmere.Common;
using Duskmere.Common.Astar;
using Duskmere.Map;

namespace Duskmere.Assassin.Level;

/// <summary>The root of a stage: it owns the grid, the actors, the gate and the scripts, and reports what happens.</summary>
public sealed partial class PlayLevel : BehaviourBase
{
    public enum EventType
    {
        /// <summary>Carries the enemy, whether placed or spawned.</summary>
        Init_Enemy,
        Goal_In_Player,

        /// <summary>Carries the position.</summary>
        Kill_Enemy,

        /// <summary>Carries the position.</summary>
        Rescue_Citizen,

        /// <summary>An enemy has noticed the hero while no other was aware.</summary>
        Frist_Discover_Player,
        In_LevelGate,
    }

    public enum EnemyDistribution
    {
        Only_Guards,
        Only_Zombies,
        Mixed,
    }

    internal LevelType _levelType = LevelType.Default;
    internal LevelClearCondition _condition = LevelClearCondition.Kill_All;
    internal bool _useTimeLimit;
    internal float _timeLimit;
    internal int _rewardCount = 150;
    internal Map_BakedInfo? _bakedInfo;
    /// <summary>
    /// Has to be assigned before setup starts, as it is used without a null check.
    /// </summary>
    internal Astar_Grid _grid = null!;
    internal Entity _playerSpawnPoint = null!;
    internal GoalArea? _goalArea;
    internal bool _useGoalIntro = true;
    internal List<GemBox> _gemBoxList = [];
    internal List<ImprisonedPeople> _rescueTargetList = [];
    internal List<Enemy> _enemyList = [];
    internal List<EnemySpawner> _spawnerList = [];
    internal Entity? _invisibleTargetAtFocusGoalArea;
    internal Projector? _projector_Intro;
    internal Projector? _projector_Outro;
    internal TutorialManager? _tutorial;

    private readonly EventBinder<EventType> _eventBinder = new();
    /// <summary>
    /// Written only during setup: first the placed enemies, then the spawners' maximums. Deaths do
    /// not lower it.
    /// </summary>
    private int _totalEnemyCount;
    private bool _useShowRange = true;
    private Player? _player;
    private UIManager? _uiManager;

    public LevelType LevelType => _levelType;
    public LevelClearCondition Condition => _condition;
    public bool UseTimeLimit => _useTimeLimit;
    public float TimeLimit => _timeLimit;
    public EventBinder<EventType> EventBinder => _eventBinder;
    public int RewardCount => _rewardCount;
    public Astar_Grid Grid => _grid;
    public Entity PlayerSpawnPoint => _playerSpawnPoint;
    public IReadOnlyList<Enemy> EnemyList => _enemyList;
    public IReadOnlyList<ImprisonedPeople> RescueTargetList => _rescueTargetList;
    public IReadOnlyList<GemBox> GemBoxList => _gemBoxList;
    public bool UseGoalIntro => _useGoalIntro;
    public Entity? InvisibleTargetAtFocusGoalArea => _invisibleTargetAtFocusGoalArea;
    public TutorialManager? Tutorial => _tutorial;
    /// <summary>
    /// Gives null for a destroyed area too, so callers can rely on a plain null check.
    /// </summary>
    public GoalArea? GoalArea => _goalArea.IfAlive();
    public bool IsGoalInPlayer => GoalArea is { InPlayer: true };
    public bool HasTutorial => _tutorial.IfAlive() is { IsActivated: true };

    /// <summary>The placed enemies and all that the spawners will make.</summary>
    public int TotalEnemyCount => _totalEnemyCount;
    /// <summary>
    /// Counted afresh at each read from bodies that still exist. An enemy whose object is destroyed
    /// drops out, so a killed one has to stay in the scene to be counted.
    /// </summary>
    public int KillEnemyCount => _enemyList.Count(static enemy => enemy.IsAlive() && enemy.IsDie);
    public int TotalRescueCount => _rescueTargetList.Count;
    public int RescuedCount => _rescueTargetList.Count(static prison => prison.IsAlive() && prison.IsDie);
    public int TotalGemBoxCount => _gemBoxList.Count;

    /// <summary>
    /// Call it once CoroutineInit has finished, because enemies and spawners are initialised there.
    /// An enemy that spawns later is started by OnSpawnEnemy instead.
    /// </summary>
    public void Play()
    {
        PlayAllEnemies();
        PlayAllSpawner();
    }

    public void Stop()
    {
        StopAllEnemies();
        StopAllSpawner();
    }

    public void PlayAllEnemies() => ForEach(_enemyList, enemy => enemy.Play());

    public void StopAllEnemies() => ForEach(_enemyList, enemy => enemy.Stop());

    public void PlayAllSpawner() => ForEach(_spawnerList, spawner => spawner.Play());

    public void StopAllSpawner() => ForEach(_spawnerList, spawner => spawner.Stop());

    public void SetShowRange(bool show)
    {
        // Remembered as well as applied, since Init_Enemy passes it to enemies that spawn later.
        _useShowRange = show;
        ForEach(_enemyList, enemy => enemy.SetShowRange(show));
    }

    /// <summary>
    /// Mixed also stands for a stage with neither type, such as one whose enemy list is empty.
    /// </summary>
    public EnemyDistribution Calc_EnemyDistribution() =>
        (Has(EnemyType.Human), Has(EnemyType.Zombie)) switch
        {
            (true, false) => EnemyDistribution.Only_Guards,
            (false, true) => EnemyDistribution.Only_Zombies,
            _ => EnemyDistribution.Mixed,
        };

    /// <summary>
    /// Checks that the object exists, not that the enemy is still fighting, so a killed enemy that
    /// has not been destroyed counts for its type.
    /// </summary>
    private bool Has(EnemyType type) => _enemyList.Exists(enemy => enemy.IsAlive() && enemy.EnemyType == type);

    private static void ForEach<T>(List<T> list, Action<T> action)
        where T : Component
    {
        // Count is read again in each round, so an action may append to the list and the new entry
        // is visited too; a foreach would throw. Removing entries inside an action would make the
        // loop skip some.
        for (var i = 0; i < list.Count; i++)
        {
            if (list[i].IsAlive())
                action(list[i]);
        }
    }
}
