using Duskmere.Assassin;
using Duskmere.Assassin.EnemyInfo;
using Duskmere.Assassin.PlayerInfo;
using Duskmere.Common.SceneControl;
using Duskmere.Content;
using Orvane.Core;

namespace Duskmere.Harness;

// Short cuts through a level, for tests and pictures of what surrounds the fighting.
public sealed partial class Driver
{
    internal static GameFields Level => GameManager._Fields!;

    public static Player Hero => Level.Player;

    public static IEnumerable<Enemy> LivingEnemies =>
        GameManager.PlayLevel!.EnemyList.OfType<Enemy>().Where(enemy => !enemy.IsDie);

    /// <summary>Enters the profile's level and waits until the player is in control.</summary>
    public void EnterLevel()
    {
        GoTo(ESceneType.Assassin);
        WaitForState(GameState.Playing);
    }

    /// <summary>Enters a stage's level, whatever the profile's, and wins the stages before it.</summary>
    internal void EnterStage(StageId id)
    {
        User.Stage = id.LevelNumber;
        EnterLevel();
        for (var order = 1; order < id.Order; order++)
        {
            FollowTutorial();
            WinStage();
            WaitForState(GameState.Playing);
        }
    }

    public void WaitForState(GameState state, float timeout = 60) =>
        WaitUntil(() => GameManager.State == state, timeout, $"the state {state}");

    /// <summary>Clicks where a point of the stage is on the screen.</summary>
    public void ClickStage(Vector3 point) => Click(Camera.Main!.WorldToScreen(point).XY());

    /// <summary>Kills outright, whatever the target's guard. A prison only takes one more of the hero's blows.</summary>
    public static void Slay(Character target) =>
        target.TakeDamage(target is ImprisonedPeople ? Hero : null, 1e6f, isBackAttack: true, out _);

    /// <summary>Does the stage's task for the hero, and takes him through its gate if it has one.</summary>
    public void WinStage()
    {
        var stage = GameManager.PlayLevel!;
        WaitUntil(
            () =>
            {
                Hero.UseInvincible = true;
                foreach (
                    var target in stage.RescueTargetList.Concat<Character?>(LivingEnemies).OfType<Character>().ToList()
                )
                    Slay(target);
                if (stage.GoalArea is { IsActiveAndEnabled: true } goal && !stage.IsGoalInPlayer)
                    Hero.Entity.Position = goal.Entity.Position.Flat();
                else if (stage.HasLevelGate)
                    Hero.Entity.Position = stage.LevelGate!.Entity.Position.Flat() + Vector3.Back;
                return GameManager.State != GameState.Playing;
            },
            120,
            "the end of the stage"
        );
        Hero.UseInvincible = false;
    }

    /// <summary>Wins every stage that is left, up to the result panel.</summary>
    public void WinLevel()
    {
        while (GameManager.State != GameState.Clear_Level)
        {
            WinStage();
            WaitUntil(() => GameManager.State is GameState.Playing or GameState.Clear_Level, 60, "the next stage");
        }
    }
}
