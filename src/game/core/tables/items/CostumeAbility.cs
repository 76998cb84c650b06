namespace Orvane.Statics;

/// <summary>An ability of a costume.</summary>
public sealed class CostumeAbility : GroupedAbility;
