namespace Orvane.Statics;

/// <summary>An ability of a weapon.</summary>
public sealed class WeaponAbility : GroupedAbility;
