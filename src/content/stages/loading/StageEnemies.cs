using Duskmere.Assassin.EnemyInfo;

namespace Duskmere.Content;

/// <summary>The templates that a legend can ask for by name.</summary>
internal static class StageEnemies
{
    public static string[] Kinds => ["walker", "guard", "king"];

    public static Enemy? Template(string kind) => Resources.Load<Enemy>($"Enemies/{kind}");

    public static Entity GemBox() => new("GemBox");

    public static Entity Prison() => new("Prison");
}
