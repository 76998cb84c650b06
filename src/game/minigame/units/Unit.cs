/*
 * Keeps a unit's level and turns damage, death and contact into changes of it and events.
 * HitDamage lowers the level, calls Die at zero and raises hitEvent last; Die clears isAlive,
 * whose setter also switches the hit collider. Trigger and collision callbacks both end in
 * CollisionProc, which subclasses define. CreateEffect is independent of that state and places
 * pooled effects on or near a unit.
 */
namespace Duskmere.Minigame.HitAndRun;

/// <summary>Where on a unit an effect is placed.</summary>
public enum E_PosRef
{
    NONE = 0,
    PIVOT = 1,
    BODY = 2,
}

/// <summary>Something with a level, which is both its strength and its health.</summary>
public abstract class Unit : BattleObject, ITriggerListener, ICollisionListener
{
    private const int EffectPoolSize = 30;

    internal Animator? animator;

    /// <summary>Takes the dead material.</summary>
    internal Entity? model;
    internal Entity? t_body;

    public event Action<int>? hitEvent;
    public event Action? collisedEvent;

    public int initialLevel { get; set; } = 1;
    public int level { get; set; } = 1;
    public E_UnitType unitType { get; set; }

    /// <summary>Keeps level 1 instead of dying.</summary>
    public bool isNotDie { get; set; }
    public Collider? hitCollider { get; private set; }
    public bool isDead => !isAlive;

    public bool isAlive
    {
        get;
        private set
        {
            field = value;
            hitCollider?.Enabled = value;
        }
    } = true;

    /// <summary>Returns the levels taken.</summary>
    public virtual int HitDamage(int damage)
    {
        // Capped at the level held: a hit of 10 on level 3 takes and reports 3, leaving 0.
        var taken = Math.Min(level, damage);
        level -= taken;
        if (level <= 0 && isAlive)
            Die();
        // Raised after Die, so listeners already see the final isDead and level. A unit that
        // cannot die is back at level 1 here, though the full amount is still reported.
        hitEvent?.Invoke(taken);
        return taken;
    }

    /// <summary>False when the unit cannot die.</summary>
    public virtual bool Die()
    {
        if (isNotDie)
        {
            level = 1;
            return false;
        }
        isAlive = false;
        foreach (var renderer in model?.GetAllBelow<Renderer>() ?? [])
        {
            if (renderer is RigRenderer or MeshRenderer)
                renderer.Material = Battle.deadMat;
        }
        return true;
    }

    public virtual void LevelUp(int levelDelta) => level += levelDelta;

    public void ResetUnit() => isAlive = true;

    public void CollisedWithPlayer() => collisedEvent?.Invoke();

    /// <summary>Takes an effect from its pool, which is made on first use. Null when there is no such effect.</summary>
    public static Entity? CreateEffect(
        string fxName,
        Unit? targetUnit = null,
        E_PosRef targetPosRef = E_PosRef.NONE,
        bool isAttach = false,
        Vector3 offset = default
    )
    {
        var effect = Battle.GetObject(fxName);
        if (effect is null)
            Battle.CreateObjectPool(BattleManager.EffectFolder + fxName, EffectPoolSize);
        // Matters only when the first attempt found nothing and the pool has just been made.
        effect ??= Battle.GetObject(fxName);
        if (effect is null)
            return null;

        effect.SetParent(Battle.effectLayer);
        // Only BODY looks for t_body; a unit without one, or another reference, falls back to the
        // unit's own entity.
        var anchor = (targetPosRef == E_PosRef.BODY ? targetUnit?.t_body : null) ?? targetUnit?.Entity;
        // Reset runs before the right-hand side is read, so without an anchor the offset is added
        // to the position that Reset leaves.
        effect.Reset().Position = (anchor?.Position ?? effect.Position) + offset;
        if (isAttach && anchor is not null)
            effect.SetParent(anchor);
        return effect;
    }

    public void OnTriggerEnter(Collider other) => CollisionProc(other.Entity.Get<BattleObject>());

    public void OnCollision(Collider other) => OnTriggerEnter(other);

    protected override void OnCreate() => hitCollider = Entity.Components.OfType<Collider>().LastOrDefault();

    protected abstract void CollisionProc(BattleObject? touched);
}
