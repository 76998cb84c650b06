namespace Duskmere.Minigame.HitAndRun;

public enum BattleObjectType
{
    NONE = 0,
    PLAYER = 1,
    ENEMY = 2,
    BULLET = 3,
    ITEM = 4,
}

/// <summary>Whatever takes part in a contact on the track. It sits on the entity of its collider.</summary>
public abstract class BattleObject : Component
{
    public abstract BattleObjectType objectType { get; }

    protected static BattleManager Battle => BattleManager.Shared;
}
