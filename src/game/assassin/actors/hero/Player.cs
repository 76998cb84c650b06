/*
 * Sets the hero up for a stage, drives him each frame and announces his numbers. Init goes from
 * layers, camera and effects through status and cones to equipment, paths and followers, and
 * leaves waking him to Play. OnFrame then records his way, lets him recover and polls the pointer,
 * except in the states that want none of this. The values in _status feed Atk and MoveSpeed, and
 * NoticeStatus sends the bonuses drawn from it out through EventBinder.
 */
using Duskmere.Assassin.Fx;
using Duskmere.Common;
using Duskmere.Common.Astar;

namespace Duskmere.Assassin.PlayerInfo;

/// <summary>
/// The hero of the main mode. He walks where the player points and attacks by himself whatever enters his cones. One
/// routine runs for his main state, and beside it at most one attack, one turn and one for each buff.
/// </summary>
public sealed partial class Player : Character
{
    /// <summary>
    /// These are looked up by name in the hero's animator, so a rename has to be made in both
    /// places.
    /// </summary>
    public const string ANIM_MOVE = "Move";
    public const string ANIM_MOVE_SPEED = "MoveSpeed";
    public const string ANIM_ATTACK = "Attack";
    public const string ANIM_ATTACK_INDEX = "AttackIndex";
    public const string ANIM_DIE = "Die";
    public const string ANIM_REVIVE = "Revive";

    /// <summary>The time of something that has not happened yet.</summary>
    private const float Never = float.NegativeInfinity;

    /// <summary>
    /// Init_Fx adds these to the pool while the stage is set up, before play asks for one.
    /// </summary>
    private static readonly FxType[] OwnEffects =
    [
        FxType.Large_Pile_of_Jewels,
        FxType.Targeting_Ground,
        FxType.Targeting_Enemy,
        FxType.Player_Revive,
        FxType.Player_Critical,
        FxType.Player_Shield_Fx,
        FxType.Player_Damage_Default,
        FxType.Player_Damage_Critical,
        FxType.Player_Double_Kill,
        FxType.Player_Triple_Kill,
        FxType.Player_Hit,
        FxType.Player_Recovery,
        FxType.Player_BackAttack,
    ];

    /// <summary>
    /// The masks are static, so heroes share them, and unset until Init_Layers has run, so no ray
    /// should be cast before Init.
    /// </summary>
    private static LayerMask LAYER_GROUND;
    private static LayerMask LAYER_OBSTACLE;
    private static LayerMask LAYER_ENEMY;
    private static LayerMask LAYER_TRACE_TARGET;
    private static LayerMask LAYER_TUTORIAL_AREA;
    private static LayerMask LAYER_TUTORIAL_INACCESSIBLE_AREA;

    internal Camera? _cam;
    internal List<Collider> _mainColList = [];

    private readonly PlayerStatus _status = new();

    public enum EventType
    {
        /// <summary>Carries the <see cref="StatusBonuses"/>.</summary>
        ChangeStatus,
        ChangeSkin,
        TakeDamage,

        /// <summary>Carries a <see cref="BuffTime"/>.</summary>
        AddBuff,
        Revive,
    }

    public EventBinder<EventType> EventBinder { get; } = new();
    public float Atk => _currentWeapon is null ? 0 : _status.Calc_PlainDamage(_currentWeapon);
    /// <summary>
    /// Reckoned as if at full health, so it does not follow the hero's current Hp.
    /// </summary>
    public float MoveSpeed => _status.Calc_Speed(hpRatio: 1);

    public override RarityType RarityType => RarityType.None;
    public override ArmorType ArmorType => ArmorType.Flesh;
    /// <summary>
    /// The hero is always aware; setting it is silently ignored.
    /// </summary>
    public override bool IsAware
    {
        get => true;
        set { }
    }
    public override bool Immune_Critical => true;
    public override bool Immune_Knockback => false;
    public override bool IsInvincibility => UseInvincible;
    public override bool IsUntraceable => false;
    /// <summary>
    /// Derived from the state, so there is no second flag to keep in step.
    /// </summary>
    public override bool IsDie => State == MainState.Die;

    private Astar_Agent Agent => _agent!;

    /// <summary>Readies the hero for a stage, asleep and in his saved equipment.</summary>
    /// <param name="grid">The stage's grid.</param>
    /// <param name="recordPassedWay">The stage has prisons, whose captives will follow in his steps.</param>
    /// <param name="recoveryHP">Start at full health.</param>
    public void Init(Astar_Grid grid, bool recordPassedWay, bool recoveryHP)
    {
        // Calls the one-argument overload, not this method again.
        Init(grid);
        Init_Layers();
        Init_Camera();
        Init_Fx();
        Init_Status();
        Init_AttackRange();
        SetWeapon(WeaponManager.GetWeapon(UserData.Equipped.WeaponId), isLobby: false);
        SetCostume(CostumeManager.GetCostume(UserData.Equipped.CostumeId), isLobby: false);
        Init_Paths(grid);
        Init_Followers(recordPassedWay);
        // Restarts the recovery clock, so that time before the stage does not count.
        _lastRecoveryAt = Time.Now;
        // Comes after status and equipment, so that MaxHp is read with the weapon and costume on.
        if (recoveryHP)
            Hp = MaxHp;
    }

    public void SetEnableMainColList(bool enable) => _mainColList.ForEach(collider => collider.Enabled = enable);

    protected override void OnFrame()
    {
        // In Input the drawing routine reads the pointer itself, so it is not polled here as well.
        if (!_cam.IsAlive() || State is MainState.Sleep or MainState.Input or MainState.Die)
            return;
        // Followers are told just when a new step was recorded.
        if (TryRecordPassedWay())
            NoticeToRescuedCharacters();
        RecoverNaturally();
        PollPointer();
    }

    private static void Init_Layers()
    {
        LAYER_GROUND = LayerMask.Named(LayerNames.Ground);
        LAYER_OBSTACLE = LayerMask.Named(LayerNames.Obstacle);
        LAYER_ENEMY = LayerMask.Named(LayerNames.Enemy);
        LAYER_TRACE_TARGET = LayerMask.Named(LayerNames.TraceTarget);
        LAYER_TUTORIAL_AREA = LayerMask.Named(LayerNames.TutorialArea);
        LAYER_TUTORIAL_INACCESSIBLE_AREA = LayerMask.Named(LayerNames.TutorialnaccessibleArea);
    }

    private static void Init_Fx() => Array.ForEach(OwnEffects, FxPool.AddFx);

    private static void PlayFollowing(FxType type, Entity target) =>
        FxPool.PlayAt(type, target.Position)?.SetTrace(target, Vector3.Zero);

    private static void ShowNumber(FxType type, Vector3 position, AbilityType measure, float value)
    {
        var number = FxPool.Get<FxText>(type);
        number?.SetPosition(position);
        // The format rounds to a whole number, so a ratio of 12.6 shows as 13.
        number?.SetText($"{AbilityHelper.GetRatio(measure, value):0}");
        number?.Play();
    }

    private void Init_Camera()
    {
        // A living camera that was already set is kept; the shakers below come from the main
        // camera either way.
        _cam = _cam.IfAlive() ?? Camera.Main;
        _shaker = Camera.Main?.Entity.Get<Shaker>();
        _fovShaker = Camera.Main?.Entity.Get<CamFOVShaker>();
    }

    private void Init_Status()
    {
        _status.Init();
        // Listeners are told after the status is ready, as the bonuses are worked out from it.
        NoticeStatus();
    }

    private void NoticeStatus()
    {
        StatusBonuses bonuses = new(
            _status.Calc_AdditionalCoinAtKill(),
            _status.Calc_AdditionalCoinAtLevelClear(),
            _status.Calc_ReviveChance()
        );
        EventBinder.DoEvent(EventType.ChangeStatus, bonuses);
    }
}
