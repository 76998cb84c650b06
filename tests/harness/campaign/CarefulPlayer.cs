using Duskmere.Assassin;
using Duskmere.Assassin.EnemyInfo;

namespace Duskmere.Harness;

/// <summary>Keeps out of cones and marks, waits for backs to be turned, and fights face to face only when it must.</summary>
internal sealed partial class CarefulPlayer(Driver game) : StagePlayer(game)
{
    /// <summary>Seconds that it waits for an opening before it takes a risk.</summary>
    private const float Patience = 6;

    /// <summary>Seconds of stalking without a kill, after which it goes for its victim whatever the risk.</summary>
    private const float LongestStalk = 20;

    /// <summary>A hunter farther away than this is left to come.</summary>
    private const float FightingDistance = 7.5f;

    // Seconds in which a person takes in a new stage, and chooses the next victim. The time limits must allow for them.
    private const float FirstLook = 2;
    private const float SecondLook = 0.9f;

    private float _looksUntil = Time.RealNow + FirstLook;
    private float _waited;
    private float _stalked;
    private int _kills;

    private static bool IsPressedForTime =>
        Driver.Level.RuntimeData is { TimeLimit: > 0 } run && run.PlayTime > run.TimeLimit * 0.45f;

    private bool IsPatient => _waited < Patience && !IsPressedForTime;

    protected override void Act()
    {
        if (Stage.KillEnemyCount != _kills)
            (_kills, _waited, _stalked, _looksUntil) = (Stage.KillEnemyCount, 0, 0, Time.RealNow + SecondLook);
        if (!TryDodge() && !TryFight() && !IsSneakingUp() && !IsLookingAround() && !TryRunErrand())
            PursueTask();
    }

    private bool IsLookingAround() => Time.RealNow < _looksUntil && StaysHidden(Here);

    private bool TryDodge()
    {
        if (!Dangers.IsMarked(Here) || IsAboutToKill() || IsWalkingThroughShieldBearer())
            return false;
        return Ways.All.Where(way => !Dangers.IsMarked(way.End)).Take(8).Any(way => Pointer.TryClick(way.End, null));
    }

    private bool IsAboutToKill() =>
        Quarry is Enemy { HasBlocking: false, _useSelfDestruct: false } enemy && enemy.HP > 0 && enemy.HP <= Hero.Atk;

    private bool IsWalkingThroughShieldBearer() => NearestHunter() is { HasBlocking: true };

    private Enemy? NearestHunter() =>
        Dangers.Hunters.Where(enemy => enemy is { Immune_Damage: false, IsUntraceable: false }).MinBy(DistanceTo);

    private bool TryFight()
    {
        if (NearestHunter() is not { } hunter || DistanceTo(hunter) > FightingDistance)
            return false;
        if (Exit is not null && IsPressedForTime)
            return false;
        if (Quarry is Enemy { IsAware: true, HP: > 0 } foe && DistanceTo(foe) < DistanceTo(hunter) + 1)
            hunter = foe;
        if (hunter.HasBlocking)
            Outflank(hunter);
        else if (!Dangers.IsMarked(hunter.Entity.Position.Flat()) || Quarry == hunter && !Dangers.IsMarked(Here))
            Attack(hunter);
        return true;
    }

    private bool IsSneakingUp() =>
        Quarry is Enemy { IsAware: false } enemy && DistanceTo(enemy) < StrikingDistance + 1.5f;

    private void PursueTask()
    {
        var task = Exit is { } exit ? PlanFor(Ways.To(exit), null) : PlanRescue();
        if (task is { IsRisky: false } || (task is not null && IsPressedForTime))
            Follow(task);
        else if (PlanAmbush() is { } ambush && (task is null || ambush.Cost < task.Cost))
            Stalk(ambush);
        else if (task is not null)
            Follow(task);
        else if (NearestHunter() is { } far)
            Walk(WayNextTo(far));
        else
            Hide();
    }

    private void Stalk(Plan ambush)
    {
        _stalked += Reaction;
        if (_stalked < LongestStalk)
            Follow(ambush);
        else
            Attack(Quarry ?? ambush.Target!);
    }

    private Plan? PlanRescue() =>
        Stage
            .RescueTargetList.Where(prison => !prison.IsDie)
            .Select(prison => PlanFor(WayNextTo(prison), prison))
            .MinBy(plan => plan?.Cost);

    private static Plan? PlanFor(Way? way, Character? target) =>
        way is null ? null : new(way, target, way.Cost, way.IsRisky);

    /// <summary>A risky plan is followed up to its risk, where the player waits for as long as its patience lasts.</summary>
    private void Follow(Plan plan)
    {
        var isDue = plan.Way.Seconds < Reaction;
        if (plan.IsRisky && IsPatient && (isDue || plan.Way.Within(Stride).IsRisky))
            Hide();
        else if (plan.Target is null)
            Walk(plan.Way);
        else if (isDue || !Walk(plan.Way))
            Attack(plan.Target);
    }

    private void Hide()
    {
        // Among sentries alone, waiting changes little.
        _waited += Dangers.Watchers.Exists(watcher => !watcher.Enemy._holdOn) ? Reaction : 4 * Reaction;
        if (Ways.All.Find(way => StaysHidden(way.End)) is { IsHere: false } refuge)
            Walk(refuge);
    }

    private bool StaysHidden(Vector3 point) =>
        !Dangers.IsMarked(point) && !Dangers.IsSeen(point, 0) && !Dangers.IsSeen(point, 0.8f);

    /// <summary>A way, and whom to click at its end.</summary>
    private sealed record Plan(Way Way, Character? Target, float Cost, bool IsRisky);
}
