using Duskmere.Assassin;

namespace Duskmere.Content;

/// <summary>What a line of a map's legend puts on the cells that bear its letter.</summary>
internal abstract record Placement
{
    /// <summary>What a stage's script knows it by.</summary>
    public string? Name { get; init; }

    public sealed record Mark : Placement;

    public sealed record Jewel(int Coins) : Placement;

    public sealed record Buff(PlayerBuffType Type) : Placement;

    public sealed record Weapon(int Id) : Placement;

    public sealed record Enemy(EnemyKind Kind) : Placement
    {
        /// <summary>The yaw; by default towards the first stop of the route, or else south.</summary>
        public float? Facing { get; init; }

        /// <summary>The stops after the enemy's own cell.</summary>
        public IReadOnlyList<Cell> Route { get; init; } = [];
        public bool Roams { get; init; }
        public bool IsImmune { get; init; }

        /// <summary>Levels above the stage's own.</summary>
        public int ExtraLevels { get; init; }
    }

    /// <summary>The times are in seconds.</summary>
    public sealed record Spawner(EnemyKind Kind, int Count = 3, int Every = 6, int After = 3) : Placement;
}
