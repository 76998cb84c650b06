using Duskmere.Common.SceneControl;
using Duskmere.Minigame.HitAndRun;

namespace Duskmere.Harness;

/// <summary>Plays Causeway Run as a player does: it looks at the track, and only ever presses and drags the pointer.</summary>
public sealed class AutoRunner(Driver driver)
{
    /// <summary>A <see cref="Daring"/> that always picks the weaker of two elites.</summary>
    public const float Cautious = 0.6f;

    /// <summary>Of a brisk hand, in world units a second.</summary>
    private const float SteeringSpeed = 30;

    /// <summary>A drag across the whole screen moves the runner 16 units.</summary>
    private const float PixelsPerUnit = Screen.Width / 16f;
    private const float Edge = 4;

    private BattleObject? _target;

    /// <summary>The strongest elite that it takes on, as a share of its own level.</summary>
    public float Daring { get; init; } = 1;
    public bool TakesPortals { get; init; }

    private static BattleManager Battle => BattleManager.Shared;
    private static Vector3 Place => Battle.player.Entity.Position;

    /// <summary>Opens a stage without paying for it.</summary>
    public AutoRunner Open(int stage)
    {
        PlayerDataManager.Shared!.curStageNum = stage;
        PlayerDataManager.Shared.LocalSave();
        driver.GoTo(ESceneType.HitAndRun);
        driver.Play(0.3f);
        return this;
    }

    public void RunToResult() => RunUntil(() => Battle.phase == E_GamePhase.WAIT_FOR_NEXT_STAGE);

    public void RunUntil(Func<bool> condition)
    {
        if (!Input.PointerHeld)
            driver.Press(Screen.Size / 2);
        driver.WaitUntil(() => Steer() && condition(), timeout: 90, "the runner to get there");
        if (Battle.phase != E_GamePhase.RUNNING)
            driver.Release();
    }

    private bool Steer()
    {
        if (Battle.phase != E_GamePhase.RUNNING)
            return true;
        if (_target is null or Enemy { isDead: true } || _target.Entity.Position.Z < Place.Z + 0.5f)
            _target = new RoutePlanner(Battle, Daring, TakesPortals).FirstStop();
        var x = Maths.MoveTowards(Place.X, SafeNear(_target?.Entity.Position.X ?? 0), SteeringSpeed * Driver.FrameTime);
        InputDevice.MovePointer(Input.PointerPosition + new Vector2((x - Place.X) * PixelsPerUnit, 0));
        return true;
    }

    private float SafeNear(float wanted)
    {
        var hazards = Battle
            .enemies.Where(enemy =>
                enemy != _target && enemy.Entity.Position.Z - Place.Z is > -1.5f and < 9 && IsHazard(enemy)
            )
            .ToList();
        return Enumerable
            .Range(-16, 33)
            .Select(step => step * Edge / 16)
            .Prepend(Math.Clamp(wanted, -Edge, Edge))
            .Where(x => hazards.TrueForAll(hazard => MathF.Abs(hazard.Entity.Position.X - x) > 2))
            .DefaultIfEmpty(wanted)
            .MinBy(x => MathF.Abs(x - wanted));
    }

    private static bool IsHazard(Enemy enemy) =>
        enemy.unitType is E_UnitType.E_ELITE or E_UnitType.E_PORTAL
        || (enemy.unitType == E_UnitType.E_SPIKE && !Battle.player.isJumping);
}
