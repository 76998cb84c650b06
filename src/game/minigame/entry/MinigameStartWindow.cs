namespace Duskmere.Minigame;

/// <summary>The root view of the minigame's own lobby.</summary>
public sealed class MinigameStartWindow : Component
{
    /// <summary>Taps are ignored while this is set.</summary>
    public bool LockBtn { get; set; }

    public int ShownCost { get; private set; }

    /// <summary>Refreshes the price and the plays left.</summary>
    public void Init_Data() => ShownCost = MinigameManager.Instance.StaminaCost;
}
