using Duskmere.Common;
using Duskmere.Common.Astar;

namespace Duskmere.Assassin;

public enum RarityType
{
    None = -1,
    Normal,
    Rare,
    Unique,
}

/// <summary>Chooses the sound of a hit.</summary>
public enum ArmorType
{
    None,
    Flesh,
    Wood,
    Metal,
}

/// <summary>Anything on a stage that can be aimed at, hit, traced or walked along the grid.</summary>
public abstract partial class Character : BehaviourBase
{
    private static readonly Dictionary<Collider, Character> _charDict = [];

    internal Astar_Agent? _agent;
    internal Emotion? _emotion;

    public Emotion? Emotion => _emotion;

    public abstract RarityType RarityType { get; }
    public abstract ArmorType ArmorType { get; }

    /// <summary>What attack and stop distances allow for the body.</summary>
    public virtual float ColRadius => 0.5f;

    public abstract bool IsAware { get; set; }

    /// <summary>Hits on it are never critical or back attacks.</summary>
    public abstract bool Immune_Critical { get; }
    public abstract bool Immune_Knockback { get; }
    public abstract bool IsInvincibility { get; }
    public abstract bool IsUntraceable { get; }
    public abstract bool IsDie { get; }

    /// <summary>Where projectiles stick and effects appear.</summary>
    public abstract Entity? SpinePoint { get; }

    public static void RegistCollider(Collider? col, Character? c)
    {
        if (col is not null && c is not null && !_charDict.TryAdd(col, c))
            Log.Warning(
                $"[Character - RegistCollider] {c.Entity.Name}'s Col({col.Entity.Name}) is already contains..."
            );
    }

    public static void UnregistCollider(Collider? col)
    {
        if (col is not null)
            _charDict.Remove(col);
    }

    public static void ClearRegistedCollider() => _charDict.Clear();

    public static Character? GetCharacterFrom(Collider? col) => col is null ? null : _charDict.GetValueOrDefault(col);

    public virtual void Init(Astar_Grid grid)
    {
        _agent?.BelongGrid(grid);
        Stop();
    }

    public abstract void Play();

    public abstract void Stop();

    public abstract void OnReceiveTriggerEnter(Collider other);

    public abstract void OnReceiveTriggerStay(Collider other);

    public abstract void OnReceiveTriggerExit(Collider other);

    public virtual void OnReceiveAnimEvent(ECharacterAnimEventType eventType) { }

    /// <summary>True when the hit was taken.</summary>
    public abstract bool TakeDamage(Character? attacker, float damage, bool isBackAttack, out float finalDamage);

    public abstract void SetAnim_Move(bool play);

    public abstract void SetAnim_MoveSpeed(float speed);

    /// <summary>The point of this character to aim at from <paramref name="point"/>.</summary>
    public virtual Vector3 Calc_NearHitBox(Vector3 point) => Entity.Position;
}
