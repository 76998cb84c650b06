using Duskmere.Assassin;
using Duskmere.Assassin.Level;
using Duskmere.Lobby;
using Orvane.Ads.Adapter;
using Orvane.Core;

namespace Duskmere.Harness;

public sealed partial class Driver
{
    public static LocalAdNetwork Adverts => (LocalAdNetwork)Outside.Adverts;

    /// <summary>Enters the first level after the tutorials whose stages fit, so that no test depends on the maps' order.</summary>
    public int EnterLevelWhere(Func<List<IStageInfo>, bool> fits, int from = 3)
    {
        var settings = GameSettings.Instance;
        User.Stage = Enumerable
            .Range(from, settings.TotalLevelCount - from)
            .First(level => !settings.IsChapterEndLevel(level) && fits(settings.GetLevelInfo(level)!.GetStageInfos()!));
        EnterLevel();
        return User.Stage;
    }

    public int EnterHunt(int from = 3) =>
        EnterLevelWhere(stages => stages[0].ClearCondition == LevelClearCondition.Kill_All, from);

    public void DieAfterAKill()
    {
        Slay(LivingEnemies.First());
        WaitUntil(() => GameManager.PlayLevel!.KillEnemyCount == 1);
        Hero.ForceDie();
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
