using Orvane.Core;

namespace Duskmere.Harness;

/// <summary>The state in which <see cref="Driver.StartGame"/> hands the game over. What is null stays as saved.</summary>
public sealed record GameSetup
{
    /// <summary>The level that the player is to play next.</summary>
    public int? Stage { get; init; }

    public int? Coins { get; init; }

    public LanguageCode? Language { get; init; }

    public bool NoAds { get; init; }

    /// <summary>Overwrite rows of the RemoteConfig table before any manager reads it.</summary>
    public Dictionary<string, string> RemoteValues { get; init; } = [];

    /// <summary>Runs before the app exists: the place to script <see cref="Outside"/> or to set preferences.</summary>
    public Action? BeforeStart { get; init; }
}
