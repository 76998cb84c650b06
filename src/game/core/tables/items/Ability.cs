namespace Orvane.Statics;

/// <summary>The locale keys and icon of the ability type that its id names.</summary>
public sealed class Ability : Data
{
    public string desc = "";
    public string icon = "";
    public string name = "";

    public static List<Ability> AllAbilities => field ??= SortedById<Ability>();
}
