/*
 * Plays the built-in tracks from start to result and checks the layout of their rows. RunAll opens
 * the stages in order within one game, lets an AutoRunner of the given daring play each, and hands
 * the finished stage to the caller's check while its result is still in Battle.
 */
using Duskmere.Content;
using Duskmere.Minigame.HitAndRun;

namespace Duskmere.Tests.Game;

public class TrackTests
{
    private static BattleManager Battle => BattleManager.Shared;

    [Fact]
    public void TheBestLineOfEveryTrackReachesTheBoss() =>
        RunAll(
            daring: 1,
            stage => Assert.True(Battle is { isBossDefeated: true, EndGameRewardMultiplier: 4.5f }, $"stage {stage}")
        );

    [Fact]
    public void ACautiousRunOfEveryTrackEndsAmongTheMiddleBars() =>
        RunAll(
            AutoRunner.Cautious,
            stage =>
                Assert.True(
                    Battle is { player.isDead: true, EndGameRewardMultiplier: > 1.5f and < 4 },
                    $"stage {stage}"
                )
        );

    [Fact]
    public void TheTracksUseEveryRowShapeAndStayOnTheRoad() =>
        Driver.OnGame(_ =>
        {
            // The bonus wave is included, and so are rows that are switched off until the runner
            // comes near.
            var rows = Tracks
                .Stages.Select(track => track.AsWave("Wave"))
                .Append(Tracks.Bonus.AsBonusWave())
                .SelectMany(wave => wave.GetAllBelow<RowDuplicator>(includeInactive: true))
                .ToList();
            // Except leaves the shapes no row uses, so a new shape must appear in some track or
            // this fails.
            Assert.Equal([E_LineShape.NONE], Enum.GetValues<E_LineShape>().Except(rows.Select(row => row.lineShape)));
            Assert.All(
                rows.SelectMany(row =>
                    Enumerable.Range(0, row.count).Select(i => row.Entity.Position.X + row.OffsetOf(i).X)
                ),
                x => Assert.InRange(x, -4, 4)
            );
        });

    private static void RunAll(float daring, Action<int> check) =>
        Driver.OnGame(d =>
        {
            for (var stage = 1; stage <= Tracks.Stages.Length; stage++)
            {
                new AutoRunner(d) { Daring = daring }
                    .Open(stage)
                    .RunUntil(() => Battle.phase == E_GamePhase.RESULT_DIA_CALCULATE);
                check(stage);
                // The saved stage moves on after a lost run as well, since the cautious runs end
                // in death and pass here too.
                Assert.Equal(stage + 1, PlayerDataManager.Shared!.curStageNum);
            }
        });
}
