using Duskmere.Assassin;
using Duskmere.Assassin.EnemyInfo;
using Duskmere.Assassin.Fx;
using Duskmere.Assassin.Level;
using Duskmere.Assassin.PlayerInfo;

namespace Duskmere.Harness;

/// <summary>Plays one stage. It reads the scene, but acts only by pointer, and no oftener than a quick player would.</summary>
internal abstract class StagePlayer(Driver game)
{
    /// <summary>Seconds from one look at the stage to the next.</summary>
    protected const float Reaction = 0.3f;

    /// <summary>In seconds of walking: how far ahead a click is made. Farther, and the hero would choose his own way.</summary>
    protected const float Stride = 0.75f;

    private const float LongestStage = 300;

    private readonly FxPool _effects = Scenes.Find<FxPool>()!;
    private Character? _picked;
    private float _lastHp = Hero.Hp;

    public static bool IsOutOfTime =>
        Driver.Level.RuntimeData is { TimeLimit: > 0 } run && run.PlayTime >= run.TimeLimit;

    /// <summary>To blows, whatever was healed since.</summary>
    public float HpLost { get; private set; }

    protected static Player Hero => Driver.Hero;

    protected static Vector3 Here => Hero.Entity.Position.Flat();

    protected PlayLevel Stage { get; } = GameManager.PlayLevel!;

    protected Pointer Pointer { get; } = new(game);

    protected Dangers Dangers { get; private set; } = null!;

    protected Ways Ways
    {
        get => field ??= FindWays();
        private set;
    }

    /// <summary>Whom the hero is running at or fighting, since it was clicked.</summary>
    protected Character? Quarry => Hero.State == Player.MainState.Trace && _picked is { IsDie: false } ? _picked : null;

    /// <summary>The goal, or the gate once it is due; null while there is someone to kill or to free.</summary>
    protected Vector3? Exit =>
        !IsTaskDone ? (Stage.Condition == LevelClearCondition.Goal_In ? Stage.GoalArea!.Entity.Position : null)
        : Stage.LevelGate is { } gate ? gate.Entity.Position + Vector3.Back
        : null;

    private bool IsTaskDone =>
        Stage.Condition switch
        {
            LevelClearCondition.Goal_In => Stage.IsGoalInPlayer || Stage.LevelGate is { IsOpened: true },
            LevelClearCondition.Rescue_All => Stage.RescuedCount == Stage.TotalRescueCount,
            _ => Stage.KillEnemyCount >= Stage.TotalEnemyCount,
        };

    /// <summary>Plays until the stage is won or lost, or it is told to stop, and answers the seconds that it took.</summary>
    public float Play(Func<bool>? stops = null)
    {
        var startedAt = Time.RealNow;
        game.FollowTutorial();
        while (stops?.Invoke() != true && (GameManager.State == GameState.Playing || AwaitFreeRevival()))
        {
            if (Time.RealNow - startedAt > LongestStage)
                throw new TimeoutException($"Stuck in {Stage.Entity.Name}: {Describe()}");
            var nextLookAt = Time.RealNow + Reaction;
            (Dangers, Ways) = (new(_effects), null!);
            Act();
            game.WaitUntil(() => Time.RealNow >= nextLookAt || GameManager.State != GameState.Playing);
            HpLost += IsOutOfTime ? 0 : MathF.Max(0, _lastHp - Hero.Hp);
            _lastHp = Hero.Hp;
        }
        return Time.RealNow - startedAt;
    }

    protected static float DistanceTo(Character other) => Vector3.Distance(Here, other.Calc_NearHitBox(Here).Flat());

    protected abstract void Act();

    protected virtual Ways FindWays() => new(Stage.Grid, Dangers, Here, Hero.MoveSpeed * 0.9f);

    protected Way? WayNextTo(Character target) =>
        Ways.All.Find(way =>
            Vector3.Distance(way.End, target.Calc_NearHitBox(way.End).Flat()) < 1.7f
            && Dangers.IsInClearLine(way.End, target.Entity.Position)
        );

    /// <summary>False when there is no step to take, or none that can be clicked.</summary>
    protected bool Walk(Way? way) =>
        way is { IsHere: false } && (Pointer.TryWalk(way.Within(Stride)) || Pointer.TryWalk(way.Within(2 * Stride)));

    /// <summary>Clicks the target, or walks towards it while it cannot be clicked.</summary>
    protected void Attack(Character target)
    {
        if (Quarry == target)
            return;
        if (Pointer.TryPick(target))
            _picked = target;
        else
            Walk(WayNextTo(target));
    }

    /// <summary>Strikes a shield bearer from the side or behind, and otherwise makes for its back.</summary>
    protected void Outflank(Enemy bearer)
    {
        var (position, facing) = (bearer.Entity.Position.Flat(), bearer.Entity.Forward);
        if (Vector3.Dot((Here - position).Normalized(), facing) < 0.3f || DistanceTo(bearer) > 5)
        {
            Attack(bearer);
            return;
        }
        var flanks = Ways.All.Where(way =>
            Vector3.Distance(way.End, position) is > 0.9f and < 2.4f
            && Vector3.Dot((way.End - position).Normalized(), facing) < -0.2f
        );
        // With its back to a wall, it has to be drawn out first.
        if (!flanks.Take(6).Any(way => Pointer.TryClick(way.End, null)))
            Walk(Ways.All.Find(way => Vector3.Distance(way.End, position) > 3));
    }

    private bool AwaitFreeRevival()
    {
        if (GameManager.State != GameState.Fail_Revive || Driver.Level.RuntimeData!.IsInfection)
            return false;
        game.WaitForState(GameState.Playing);
        return true;
    }

    private string Describe() =>
        $"the hero is in {Hero.State} at {Here:0.0}, bound for {Exit?.ToString("0.0", null) ?? "no exit"}; left are "
        + string.Join(
            ", ",
            Driver.LivingEnemies.Select(enemy => $"{enemy.Entity.Name} at {enemy.Entity.Position:0.0}")
        );
}
