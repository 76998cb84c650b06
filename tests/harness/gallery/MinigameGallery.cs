/*
 * Drives real runs of the hit-and-run minigame and photographs them at chosen moments. Each entry
 * starts a game on the studio's host, then lets an AutoRunner play until a condition on the shared
 * BattleManager or the clock holds, and takes a picture. The steps build on one another, since the
 * same driver carries the game from one picture to the next.
 */
using Duskmere.Common.SceneControl;
using Duskmere.Minigame;
using Duskmere.Minigame.HitAndRun;

namespace Duskmere.Harness;

internal static class MinigameGallery
{
    private static BattleManager Battle => BattleManager.Shared;

    [Gallery]
    public static void CausewayScreens(Studio studio)
    {
        var driver = Driver.StartGame(new() { Stage = 8, Coins = 1240 }, studio.Host);
        void Take(string name, float after)
        {
            driver.Play(after);
            studio.Take($"minigame-{name}");
        }

        driver.GoTo(ESceneType.MinigameLobby);
        Take("start", 1);
        for (var play = 0; play < MinigameManager.Instance.CostStaminaPlayCount; play++)
            MinigameManager.Instance.StartMinigame();
        driver.WaitForScene(nameof(ESceneType.HitAndRun));
        Take("ready", 1);

        var runner = new AutoRunner(driver);
        runner.RunUntil(() => Battle.EndGameRewardMultiplier > 2);
        Take("bars", 0.1f);
        // The leap is recognised by time running slower than normal.
        runner.RunUntil(() => TimeManager.timeScale < 1);
        Take("leap", 0.3f);
        runner.RunUntil(() => Battle.isBossDefeated);
        Take("blow", 0.08f);
        runner.RunToResult();
        Take("result", 0.5f);

        // Continues with the same game after the first result: a second runner, set to Cautious,
        // supplies the fallen result.
        new AutoRunner(driver) { Daring = AutoRunner.Cautious }
            .Open(2)
            .RunToResult();
        Take("result-fallen", 0.5f);
        driver.Tap("BTN_Get");
        driver.WaitForScene(nameof(ESceneType.MinigameLobby));
        Take("start-advert", 1);
    }

    [Gallery]
    public static void CausewayTracks(Studio studio)
    {
        var driver = Driver.StartGame(host: studio.Host);
        // Pairs each track with the Z to photograph it at: the first pair opens track 1 and waits
        // for Z above 100, the last opens track 10 and waits for 165.
        foreach (var (index, distance) in ((int[])[100, 250, 250, 150, 190, 175, 45, 310, 310, 165]).Index())
        {
            new AutoRunner(driver).Open(index + 1).RunUntil(() => Battle.player.Entity.Position.Z > distance);
            studio.Take($"minigame-track-{index + 1:00}");
            driver.Release();
        }

        var runner = new AutoRunner(driver) { TakesPortals = true }.Open(3);
        // The bonus wave's position is read only once bg_Origin is inactive, because && stops at
        // the first false.
        runner.RunUntil(() =>
            !Battle.bg_Origin.Active && Battle.player.Entity.Position.Z > Battle.curBonusWaveObj.Position.Z + 5
        );
        studio.Take("minigame-track-bonus");
        runner.RunUntil(() => Battle.player.level > 300);
        driver.Play(0.1f);
        studio.Take("minigame-track-bonus-exit");
    }
}
