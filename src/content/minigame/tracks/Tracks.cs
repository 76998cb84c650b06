using static Duskmere.Content.TrackPiece;
using static Duskmere.Minigame.HitAndRun.E_EnemyTheme;

namespace Duskmere.Content;

/// <summary>
/// The stages. A row of n is worth n + 4 levels and an elite its own, so the stronger of two elites pays best, but can
/// only be beaten by a runner who has missed little. The best line of each track passes the 360 that the boss demands.
/// </summary>
internal static class Tracks
{
    public static Track[] Stages { get; } =
    [
        // Rows, gates and one jump, with nothing that hurts but a poor choice.
        new(
            FenMood.Sunset,
            ZOMBIE,
            Row(0, 8),
            Row(-2.5f, 10) + Gems(2.5f, 8),
            Gate(10, 40),
            Snake(-2.5f, 12),
            Gate(40, 20),
            Pad(0),
            Row(2.5f, 10) + Row(-2.5f, 5),
            Gate(40, 80),
            Snake(2.5f, 16),
            GemSnake(-2.5f, 9),
            Row(0, 8),
            Gate(170, 60)
        ),
        // The first spikes.
        new(
            FenMood.Reedbeds,
            ZOMBIE,
            Snake(-2.5f, 10),
            Spikes(0) + Row(3, 8) + Gems(-3, 7),
            Gate(45, 20),
            Row(-2.5f, 12) + Spikes(2.5f).After(10),
            Gate(25, 55),
            Pad(2.5f, -1) + Spikes(0, 2.7f).After(14),
            Snake(3, 14),
            Gate(110, 50),
            Gems(0, 6) + Spikes(-3.4f, 3.4f).After(8),
            Row(-3, 6) + Row(3, 12),
            Gate(70, 160)
        ),
        // The watch, and the first portal.
        new(
            FenMood.Twilight,
            HUMAN,
            Row(-2.5f, 6) + Row(2.5f, 10),
            Gate(12, 5),
            Snake(3, 14),
            Pad(0) + Fence.After(15),
            Gate(20, 40),
            Row(0, 10) + Gems(-3.4f, 8),
            Portal(-2.6f, 80) + Elite(2.6f, 30),
            Snake(-3, 16),
            Gate(120, 45),
            Row(2.5f, 10) + Spikes(-2.5f, 0).After(12),
            GemSnake(3, 9),
            Gate(65, 190)
        ),
        // A slalom among the graves.
        new(
            FenMood.Moonlight,
            ZOMBIE,
            Snake(3, 16),
            Spikes(-3.9f, -1.3f),
            Spikes(1.3f, 3.9f),
            Gate(8, 18),
            Row(-3, 9) + Row(3, 9).After(30),
            Gate(60, 25),
            Spikes(-3.9f, 0, 3.9f) + Gems(2, 5),
            Snake(-3, 18, 1.6f),
            Gate(55, 130),
            Pad(-2.5f, 1),
            Row(0, 8),
            Gate(150, 70)
        ),
        // Leap after leap.
        new(
            FenMood.Miasma,
            ZOMBIE,
            Pad(0),
            Row(0, 12),
            Pad(-2.5f, 1) + Row(3, 10),
            Gate(28, 12),
            Pad(2.5f, -1) + Fence.After(15),
            Snake(-3, 14),
            Gate(30, 70),
            Row(-3, 10) + Pad(2.5f) + Spikes(0).After(12),
            Gate(140, 55),
            Snake(3, 12),
            Pad(0) + Fence.After(12) + Fence.After(18),
            Gate(75, 130)
        ),
        // Jewels on one side and levels on the other.
        new(
            FenMood.Amber,
            HUMAN,
            Row(3, 10) + Gems(-3, 9),
            Row(-3, 10) + Gems(3, 9),
            Gate(12, 26),
            Snake(-3, 14) + GemSnake(3, 12),
            Gate(70, 28),
            Gems(0, 8) + Row(3.4f, 8) + Spikes(-3).After(10),
            Elite(-2.6f, 45) + Portal(2.6f, 140),
            Pad(-2.5f, 1),
            Row(0, 10),
            Gate(60, 190),
            Snake(3, 8)
        ),
        // Rows that lead into trouble.
        new(
            FenMood.Frost,
            ZOMBIE,
            Row(-2.5f, 10) + Elite(-2.5f, 40).After(36),
            Row(2.5f, 10) + Spikes(2.5f).After(38),
            Gate(27, 12),
            Snake(3, 18, 1.6f),
            Gate(30, 75),
            Row(0, 10) + Spikes(0).After(38),
            Pad(2.5f, -1) + Fence.After(15),
            Gate(160, 55),
            GemSnake(-3, 10),
            Row(-3, 10) + Elite(-3, 500).After(36),
            Gate(70, 110)
        ),
        // Tight bends by witchlight.
        new(
            FenMood.Witchlight,
            ZOMBIE,
            Snake(-3, 20, 1.5f),
            Gate(24, 10),
            Snake(3, 20, 1.5f),
            Spikes(-3.9f, -1.3f, 3.9f),
            Gate(30, 70),
            Pad(0) + Fence.After(15),
            Portal(-2.6f, 135) + Elite(2.6f, 45),
            Snake(-3, 20, 1.5f),
            Spikes(-3.9f, 1.3f, 3.9f),
            Gate(200, 70),
            GemSnake(3, 10)
        ),
        // The watch in force: gate upon gate.
        new(
            FenMood.Embers,
            HUMAN,
            Row(0, 10),
            Gate(15, 6),
            Gate(10, 28),
            Row(-3, 10) + Spikes(0, 3).After(10),
            Gate(70, 22),
            Pad(-2.5f, 1) + Fence.After(15),
            Snake(3, 16, 1.6f),
            Gate(40, 200),
            Gate(150, 50),
            Spikes(-3.9f, 0, 3.9f) + Gems(-2, 6),
            Row(3, 8) + Row(-3, 12),
            Gate(600, 60)
        ),
        // A little of everything, with no levels to spare.
        new(
            FenMood.Dawn,
            HUMAN,
            Snake(3, 14, 1.6f),
            Spikes(-1.3f, 1.3f),
            Gate(9, 19),
            Pad(2.5f, -1) + Fence.After(15),
            Row(-3, 8) + Row(3, 8).After(28),
            Gate(62, 24),
            Spikes(-3.9f, -1.3f, 1.3f),
            Snake(-3, 20, 1.5f),
            Portal(2.6f, 145) + Elite(-2.6f, 40),
            Row(0, 8) + Spikes(0).After(34),
            Pad(-2.5f, 1) + Fence.After(15),
            Gate(65, 160),
            Spikes(-3.9f, 0, 3.9f) + Gems(2, 6),
            Snake(3, 10)
        ),
    ];

    /// <summary>Rich in jewels, and free of spikes.</summary>
    public static Track Bonus { get; } =
        new(
            FenMood.Wisplands,
            ZOMBIE,
            Gems(-3, 8) + Gems(0, 8) + Gems(3, 8),
            Snake(-3, 16),
            Gate(100, 40),
            Pad(-2.5f, 1) + Pad(2.5f, -1),
            GemSnake(3, 12),
            Row(0, 12) + Gems(-3, 10) + Gems(3, 10),
            Gate(70, 180)
        );
}
