namespace Orvane.Statics;

/// <summary>The keys of the <see cref="Locale"/> table: the build makes one constant for each row of Locale.json.</summary>
public static partial class LocaleKey;
