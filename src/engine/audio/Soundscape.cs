namespace Duskmere.Engine;

/// <summary>Everything that is sounding. It runs on real time, with or without an output.</summary>
public static class Soundscape
{
    private static readonly List<SoundPlayer> Players = [];

    public static ISoundOutput? Output { get; set; }

    /// <summary>The players that have been started and have not ended, paused and delayed ones included.</summary>
    public static IReadOnlyList<SoundPlayer> Busy => Players;

    internal static SoundListener? Listener { get; set; }

    internal static void Add(SoundPlayer player) => Players.Add(player);

    internal static void Remove(SoundPlayer player) => Players.Remove(player);

    internal static void Advance()
    {
        for (var i = Players.Count - 1; i >= 0; i--)
            Players[i].Advance(Time.RealDelta);
    }
}
