using Duskmere.Assassin.EnemyInfo.Parts;
using Duskmere.Assassin.Fx;
using Duskmere.Common;

namespace Duskmere.Assassin.EnemyInfo;

/// <summary>
/// The body of an enemy: its stats, senses, wounds and death. What it does is decided by its behaviour tree, which
/// reads the variables and receives the events that this class supplies.
/// </summary>
public sealed partial class Enemy : Character
{
    public const string BT_EVENT_SUDDEN_ATTACK = "SuddenAttack";
    public const string BT_EVENT_REACTION_HIT = "Hit";
    public const string BT_EVENT_QUESTION = "Question";
    public const string BT_EVENT_BOOM = "Boom";

    /// <summary>Its row of the status table; without one the stats below stay as authored.</summary>
    internal int _statusCode = -1;
    internal EnemyType _type = EnemyType.Zombie;
    internal RarityType _rarity;
    internal ArmorType _armorType = ArmorType.Flesh;

    /// <summary>0 takes the stage's level.</summary>
    internal int _level;
    internal float _hp = 100;
    internal float _atk = 20;
    internal float _colRadius = 0.5f;
    internal float _attackCoolTime = 1;
    internal bool _holdOn;
    internal bool _immune_Knockback;
    internal FxType _fxAuraType;
    internal Animator? _anim;
    internal FieldOfView? _fov;
    internal Renderer? _fovSorting;
    internal TreeRunner _bt = null!;
    internal Body _rigid = null!;
    internal Entity? _headPoint;
    internal Parts_InitFixedTurret? _parts_AdditionalInit;

    private int _untraceable;
    private TreeVariable<bool>? _isPlaying;
    private FxBase? _fxAura;

    public enum EventType
    {
        Take_Damage,

        /// <summary>Carries the enemy's position.</summary>
        Kill_Enemy,
        Discover_Player,
    }

    public EventBinder<EventType> EventBinder { get; } = new();

    public int StatusCode => _statusCode;
    public EnemyType EnemyType => _type;
    public Entity? HeadPoint => _headPoint;

    public override RarityType RarityType => _rarity;
    public override ArmorType ArmorType => _armorType;
    public override float ColRadius => _colRadius;
    public override bool Immune_Critical => false;
    public override bool Immune_Knockback => _immune_Knockback;
    public override bool IsUntraceable => _untraceable > 0;
    public override Entity SpinePoint => Entity;

    public override void Play()
    {
        _fxAura ??= FxPool.PlayOn(_fxAuraType, Entity);
        _isPlaying?.Value = true;
    }

    public override void Stop()
    {
        var isAboutToExplode = _useSelfDestruct && _currentHp <= 0;
        if (!isAboutToExplode)
            _isPlaying?.Value = false;
    }

    /// <summary>Counted: each true needs its false.</summary>
    public void SetUntraceable(bool active) => _untraceable = Count(_untraceable, active);

    protected override void OnDestroy() => StopAura();

    private static int Count(int counter, bool up) => Math.Max(0, counter + (up ? 1 : -1));

    private void StopAura()
    {
        _fxAura.IfAlive()?.Stop();
        _fxAura = null;
    }
}
