/*
 * Starts the game once and plays every run through that one driver: each stage is opened three
 * times, with a new runner each time, and its row is printed when all three runs have ended.
 */
using Duskmere.Content;
using Duskmere.Minigame.HitAndRun;

namespace Duskmere.Harness;

/// <summary>Runs every track of the minigame in three styles, and prints how each run ended.</summary>
internal sealed class CausewayVerb : IVerb
{
    public string Usage => "causeway";

    public int Run(Arguments arguments)
    {
        var driver = Driver.StartGame();
        Console.WriteLine($"{"stage", -7}{"best line", -26}{"cautious", -26}by portal");
        for (var stage = 1; stage <= Tracks.Stages.Length; stage++)
        {
            AutoRunner[] styles =
            [
                new(driver),
                new(driver) { Daring = AutoRunner.Cautious },
                new(driver) { TakesPortals = true },
            ];
            Console.WriteLine(
                $"{stage, -7}{string.Concat(styles.Select(runner => $"{Report(runner.Open(stage)), -26}"))}"
            );
        }
        return 0;
    }

    private static string Report(AutoRunner runner)
    {
        var (battle, start) = (BattleManager.Shared, Time.Now);
        runner.RunUntil(() => battle.phase == E_GamePhase.ENDGAME);
        // Taken before RunToResult plays on, so the time leaves out what follows the start of the
        // ENDGAME phase; the multiplier and the boss are read after it.
        var (level, seconds) = (battle.player.level, Time.Now - start);
        runner.RunToResult();
        return $"{level} in {seconds:0} s, x{battle.EndGameRewardMultiplier:0.0}{(battle.isBossDefeated ? ", boss" : "")}";
    }
}
