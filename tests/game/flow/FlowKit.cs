using Duskmere.Assassin;
using Duskmere.Assassin.Level;
using Duskmere.Lobby;
using Orvane.Ads.Adapter;
using Orvane.Core;

namespace Duskmere.Tests.Flow;

internal static class FlowKit
{
    public static LocalAdNetwork Adverts => (LocalAdNetwork)Outside.Adverts;

    /// <summary>Enters the first level after the tutorials whose stages fit, so that no test depends on the maps' order.</summary>
    public static int EnterLevelWhere(this Driver driver, Func<List<IStageInfo>, bool> fits, int from = 3)
    {
        var settings = GameSettings.Instance;
        User.Stage = Enumerable
            .Range(from, settings.TotalLevelCount - from)
            .First(level => !settings.IsChapterEndLevel(level) && fits(settings.GetLevelInfo(level)!.GetStageInfos()!));
        driver.EnterLevel();
        return User.Stage;
    }

    public static int EnterHunt(this Driver driver, int from = 3) =>
        driver.EnterLevelWhere(stages => stages[0].ClearCondition == LevelClearCondition.Kill_All, from);

    public static void DieAfterAKill(this Driver driver)
    {
        Driver.Slay(Driver.LivingEnemies.First());
        driver.WaitUntil(() => GameManager.PlayLevel!.KillEnemyCount == 1);
        Driver.Hero.ForceDie();
    }

    /// <summary>Deals missions until one counts kills, and gives a reader of its count.</summary>
    public static Func<int> KillMission()
    {
        for (; ; MissionManager.Reroll())
        {
            foreach (var slot in Enumerable.Range(0, MissionManager.MISSION_COUNT))
            {
                if (MissionManager.GetMissionInfo(slot).Def?.MissionType == MissionType.Assassin_Kill_Enemies)
                    return () => MissionManager.GetMissionInfo(slot).Value;
            }
        }
    }
}
