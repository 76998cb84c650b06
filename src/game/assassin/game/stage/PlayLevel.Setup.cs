/*
 * Brings a stage from its template to a playable state. CoroutineInit runs the steps in order:
 * grid, gate, gem boxes and prisoners, placed enemies, spawners and last the tutorial. Each
 * actor's events are passed on through the level's own binder, so listeners need to know only the
 * level. Enemies that spawn later go through the same Init_Enemy as the placed ones.
 */
using Duskmere.Assassin.EnemyInfo;
using Duskmere.Assassin.PlayerInfo;
using Duskmere.Assassin.UI;
using Duskmere.Common;
using Orvane.Statics;

namespace Duskmere.Assassin.Level;

// Setting up is spread over frames, one enemy to a frame, so that the loading cover keeps moving.
public sealed partial class PlayLevel
{
    private static int ENEMY_ADDITIONAL_LEVEL = -1;

    private int _enemyPriority;
    private int _stageLevel;

    /// <summary>Lets the catalogue overrule what the template says.</summary>
    public void OverrideStatus(ILevelInfo? levelDef, IStageInfo? stageDef)
    {
        // A null argument leaves the template's values in force.
        if (levelDef is not null)
            (_levelType, _rewardCount) = (levelDef.LevelType, levelDef.RewardCount);
        if (stageDef is null)
            return;
        _condition = stageDef.ClearCondition;
        (_useTimeLimit, _timeLimit) = (stageDef.UseTimeLimit, stageDef.ClearConditionValue);
    }

    /// <summary>
    /// The order matters: the gate is placed by looking at grid nodes, the actors are given the
    /// grid, and the enemy count is reset before the spawners add to it.
    /// </summary>
    public IEnumerable<Wait> CoroutineInit(
        int stageLevel,
        Entity? cameraRootTf,
        Player? player,
        Tracker? playerTracker,
        UIManager? uiManager,
        int gridLayerIndex,
        bool useGridCollider,
        bool useLevelGate,
        bool useShowRange
    )
    {
        (_stageLevel, _useShowRange) = (stageLevel, useShowRange);
        (_cameraRootTf, _player, _uiManager) = (cameraRootTf, player, uiManager);
        // The field is static, so a value of zero or more is fetched once and then serves later
        // stages too. A negative one is fetched again at the next setup.
        if (ENEMY_ADDITIONAL_LEVEL < 0)
            ENEMY_ADDITIONAL_LEVEL = RemoteConfigUtil.GetInt(RemoteConfig.ENEMY_ALV);

        yield return Wait.For(CoroutineInit_Grid(gridLayerIndex, useGridCollider));
        yield return Wait.Frame;
        if (useLevelGate)
            Init_LevelGate();
        Init_GemboxList();
        Init_RescueTargetList();
        yield return Wait.Frame;
        yield return Wait.For(CoroutineInit_EnemyList());
        yield return Wait.Frame;
        Init_SpawnerList();
        yield return Wait.Frame;
        if (player is not null && playerTracker is not null && uiManager is not null)
            _tutorial.IfAlive()?.Init(player, playerTracker, uiManager.PlayFade);
    }

    public IEnumerable<Wait> CoroutineInit_Grid(int gridLayerIndex, bool useGridCollider)
    {
        _grid.Entity.Layer = gridLayerIndex;
        if (_bakedInfo.IfAlive() is { } map)
        {
            // Waits for the whole bake, so the merged meshes and their colliders stand before the
            // grid is set up.
            yield return Wait.For(map.CoroutineBake());
            _grid.Init(
                map.UseCenterX,
                map.UseCenterZ,
                map.TileCountX,
                map.TileCountZ,
                map.TileSize / 2,
                useGridCollider
            );
        }
        else
            _grid.Init(useGridCollider);

        // Gathered once; a light added below the level afterwards is not handed to the cinematics.
        _allLights = Entity.GetAllBelow<IngameLight>();
        GoalArea?.Init(() => _eventBinder.DoEvent(EventType.Goal_In_Player));
    }

    public void Init_GemboxList() => ForEach(_gemBoxList, box => box.Init(_grid));

    public void Init_RescueTargetList() =>
        ForEach(
            _rescueTargetList,
            prison =>
            {
                prison.Init(_grid);
                prison.EventBinder.Regist<Vector3>(ImprisonedPeople.EventType.Rescue, Relay(EventType.Rescue_Citizen));
            }
        );

    public IEnumerable<Wait> CoroutineInit_EnemyList()
    {
        _totalEnemyCount = 0;
        // The copy lets the live list change during the frames in between, which would break a
        // plain enumeration. The filter runs lazily, so an enemy destroyed before its turn is
        // skipped.
        foreach (var enemy in _enemyList.ToArray().Where(enemy => enemy.IsAlive()))
        {
            Init_Enemy(enemy);
            _totalEnemyCount++;
            yield return Wait.Frame;
        }
    }

    public void Init_Enemy(Enemy enemy)
    {
        // Priorities count up from 1 and go on through spawned enemies, so no two in a level share
        // one.
        enemy.Init(_stageLevel + ENEMY_ADDITIONAL_LEVEL, _grid, ++_enemyPriority, _useShowRange);
        enemy.EventBinder.Regist<Vector3>(Enemy.EventType.Kill_Enemy, Relay(EventType.Kill_Enemy));
        enemy.EventBinder.Regist(Enemy.EventType.Discover_Player, OnDiscoverPlayer);
        _eventBinder.DoEvent(EventType.Init_Enemy, enemy);
    }

    public void Init_SpawnerList() =>
        ForEach(
            _spawnerList,
            spawner =>
            {
                spawner.Init(OnSpawnEnemy);
                // Spawners are counted in advance by their maximum: 3 placed enemies with spawners
                // of 5 and 4 make 12. That is why OnSpawnEnemy leaves the total alone.
                _totalEnemyCount += spawner.MaximumSpawnCount;
            }
        );

    public void OnSpawnEnemy(Enemy enemy)
    {
        // Listeners to Init_Enemy hear of the enemy before it is in the list, so EnemyList does
        // not hold it yet at that moment.
        Init_Enemy(enemy);
        _enemyList.Add(enemy);
        enemy.Play();
    }

    private Action<Vector3> Relay(EventType type) => position => _eventBinder.DoEvent(type, position);

    // The discoverer reports before it turns aware, so it does not count itself.
    private void OnDiscoverPlayer(object? _)
    {
        if (!_enemyList.Exists(static enemy => enemy.IsAlive() && !enemy.IsDie && enemy.IsAware))
            _eventBinder.DoEvent(EventType.Frist_Discover_Player);
    }
}
