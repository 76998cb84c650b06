/*
 * Makes an enemy ready for play: its ragdoll pieces, effects, stats, field of view and behaviour
 * tree. The order of the steps in the public Init matters. ReadCommonValues must come before
 * Init_Status, which multiplies by the factors, and Init_Status before Init_BT, which hands the
 * resulting attack and speeds to the tree. The layers and factors are static, so enemies share
 * them once they are read.
 */
using Duskmere.Assassin.Fx;
using Duskmere.Common;
using Duskmere.Common.Astar;
using Orvane.Statics;

namespace Duskmere.Assassin.EnemyInfo;

public sealed partial class Enemy
{
    private const int ENEMY_MAXIMUM_LEVEL = 350;
    private const float MassPerPriority = 3;

    /// <summary>
    /// -1 marks a value that is not read yet. ReadCommonValues looks up both layers while either is
    /// negative, and a factor while it is 0 or less.
    /// </summary>
    private static int LAYER_PLAYER = -1;
    private static int LAYER_ENEMY = -1;
    private static float HP_FACTOR = -1;
    private static float ATK_FACTOR = -1;

    private int _priority;

    /// <summary>Of two enemies that meet, the one of the higher priority pushes the other aside.</summary>
    public void Init(int enemyDefaultLevel, Astar_Grid grid, int priority, bool showRange)
    {
        (_priority, _home) = (priority, Entity.Parent);
        // The extra mass is what lets the higher priority win a shove: priority 4 adds 4 * 3 = 12.
        _rigid.Mass += priority * MassPerPriority;
        foreach (var piece in _ragdollInfos)
        {
            // Notes the piece's owner and must come first, because SetActive(false) parks the
            // piece under that owner.
            piece.Init();
            piece.SetActive(false, null);
        }
        ReserveEffects();
        ReadCommonValues();
        Init_Status(enemyDefaultLevel);
        Init_Vision(showRange);
        Init_BT();
        _inNodeList.Clear();
        (_lastDamagedAt, _currentHp) = (0, _hp);
        Init(grid);
    }

    private static void ReadCommonValues()
    {
        if (LAYER_PLAYER < 0 || LAYER_ENEMY < 0)
            (LAYER_PLAYER, LAYER_ENEMY) = (Layers.IndexOf(LayerNames.Player), Layers.IndexOf(LayerNames.Enemy));
        if (HP_FACTOR <= 0)
            HP_FACTOR = RemoteConfigUtil.GetFloat(RemoteConfig.ENEMY_HP_FACTOR);
        if (ATK_FACTOR <= 0)
            ATK_FACTOR = RemoteConfigUtil.GetFloat(RemoteConfig.ENEMY_ATK_FACTOR);
    }

    private void ReserveEffects()
    {
        FxPool.AddFx(_fxAuraType);
        _parts_Blocking?.AddFx();
        FxPool.AddFx(BloodSpreadFx);
        FxPool.AddFx(BloodGroundFx);
        FxPool.AddFx(FxType.Pile_of_Jewels);
    }

    private void Init_Status(int enemyDefaultLevel)
    {
        if (_statusCode <= 0)
            return;
        if (DataBase.Get<EnemyStatus>(_statusCode) is not { } status)
        {
            Log.Warning($"[Enemy - Init_Status] EnemyStatus({_statusCode}) is null !");
            return;
        }
        // A level set on the enemy wins over the stage's, which counts as at least 1.
        if (_level <= 0)
            _level = Math.Max(1, enemyDefaultLevel);
        // Only a negative value means unset, so an enemy authored with 0 keeps 0.
        if (_dropJewel < 0)
            _dropJewel = status.drop_coin;
        _type = (EnemyType)status.enemy_type;
        // The addition applies to authored and stage levels alike: 345 with 10 more is cut from
        // 355 to 350.
        _level = Math.Min(_level + status.additional_lv, ENEMY_MAXIMUM_LEVEL);
        // Grows in a straight line with the level: a start of 100, a factor of 0.1 and level 10
        // give 100 + 0.1 * 100 * 10 = 200. Attack follows the same formula.
        _hp = status.start_hp + HP_FACTOR * status.start_hp * _level;
        _atk = status.start_atk + ATK_FACTOR * status.start_atk * _level;
        _rotateSpeed = status.rotate_speed;
        _moveSpeed_Min = status.move_speed_min;
        _moveSpeed_Max = status.move_speed_max;
        _moveSpeed_Sudden = status.move_speed_sudden;
        _fov?.Degree = status.vision_degree;
    }

    private void Init_Vision(bool showRange)
    {
        if (_fov is null)
            return;
        _fov.Initialize(showRange);
        // Each handler is removed before it is added, so a repeated Init does not make it run
        // twice for one event.
        _fov.OnTargetEnter -= OnReceiveTriggerEnter;
        _fov.OnTargetEnter += OnReceiveTriggerEnter;
        _fov.OnTargetStay -= OnReceiveTriggerStay;
        _fov.OnTargetStay += OnReceiveTriggerStay;
        _fov.OnTargetExit -= OnReceiveTriggerExit;
        _fov.OnTargetExit += OnReceiveTriggerExit;
        _fovSorting?.SortingOrder = IdleConeOrder;
    }

    /// <summary>
    /// Numbers go to the tree by value, so a later change to a field such as _atk must be set there
    /// again.
    /// </summary>
    private void Init_BT()
    {
        _bt.SetVariable("fov", _fov);
        _bt.SetVariable("agent", _agent);
        _bt.SetVariable("anim", _anim);
        _bt.SetVariable("enemy", this);
        _bt.SetVariable("emotion", _emotion);
        _bt.SetVariable("hold_on", _holdOn);
        _bt.SetVariable("atk", _atk);
        _bt.SetVariable("moveSpeed_Min", _moveSpeed_Min);
        _bt.SetVariable("moveSpeed_Max", _moveSpeed_Max);
        _bt.SetVariable("moveSpeed_Sudden", _moveSpeed_Sudden);
        _bt.SetVariable("attack_cool_time", _attackCoolTime);
        _isPlaying = _bt.Variable<bool>("isPlaying");
        _isAware = _bt.Variable<bool>("isAware");
        // This also starts the perception, since OnFrame does nothing while the tree is off.
        _bt.Enabled = true;
        _parts_AdditionalInit?.Try(_bt);
    }
}
