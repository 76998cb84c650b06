namespace Orvane.Statics;

/// <summary>An ability of an enemy.</summary>
public sealed class EnemyStatusAbility : GroupedAbility;
