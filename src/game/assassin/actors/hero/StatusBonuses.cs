namespace Duskmere.Assassin.PlayerInfo;

/// <summary>What the hero's equipment and upgrades add to a run, as announced by <see cref="Player.EventType.ChangeStatus"/>.</summary>
/// <param name="DropCoins">Extra coins in each pile of jewels that a kill drops.</param>
/// <param name="ClearCoins">Extra coins for clearing the level.</param>
/// <param name="ReviveChance">The chance, from 0 to 1, to rise again for free on dying.</param>
public readonly record struct StatusBonuses(float DropCoins, float ClearCoins, float ReviveChance);
