/*
 * Limits the hero's input to what the tutorial offers. ChooseDrawing, which supplies the Input
 * state's routine, picks the ordinary drawing or the tutorial's own. The latter samples the
 * pointer through CheckAddNextWaypoint_Tutorial, which builds the path, marks enemies and notes in
 * the Drawing whether the path may end there. An accepted path is run and clears the offers; a
 * refused one sends the hero back to Idle with the offers still open.
 */
using Duskmere.Assassin.EnemyInfo;
using Duskmere.Common;

namespace Duskmere.Assassin.PlayerInfo;

// While a tutorial runs, the hero takes only the input that it offers. Taking an offer clears it.
public sealed partial class Player
{
    private const float TutorialTargetSqrReach = 1;

    public bool IsTutorial { get; set; }

    /// <summary>Offers one free tap or drawing.</summary>
    public bool TutorialWaitInput { get; set; }

    /// <summary>Offers a path that ends in a tutorial area.</summary>
    public bool TutorialMoveChance { get; set; }

    /// <summary>Offers a path through all of these, each standing by a tutorial area.</summary>
    public List<Enemy>? TutorialTargetEnemy { get; set; }

    private bool IsHeldByTutorial =>
        IsTutorial && !TutorialMoveChance && !TutorialWaitInput && TutorialTargetEnemy is null;

    private IEnumerable<Wait> ChooseDrawing()
    {
        if (!IsTutorial)
            return CoroutineSetWayPoints();
        var isFree = TutorialWaitInput;
        // Spent as the routine is chosen, whatever comes of the drawing; the other two offers last
        // until a path is accepted.
        TutorialWaitInput = false;
        return isFree ? CoroutineSetWayPoints() : CoroutineSetWayPoints_Tutorial();
    }

    private IEnumerable<Wait> CoroutineSetWayPoints_Tutorial()
    {
        var drawing = BeginDrawing(sampleSpacing: 30);
        Agent.MoveSpeed = 0;
        // The first sample may shift from a blocked node to another one; later samples on blocked
        // nodes add nothing.
        CheckAddNextWaypoint_Tutorial(drawing, retargetingNode: true);
        yield return Wait.Until(() => !IsAttacking);
        yield return Wait.For(AwaitTap(drawing, Sample));
        var isDrawn = Input.PointerHeld;
        if (isDrawn)
        {
            yield return Wait.For(SlowDown(_ => Sample()));
            yield return Wait.For(WhileHeld(Sample));
            HapticUtil.Haptic(HapticKind.LightImpact);
        }
        // A drawing needs at least two nodes as well as a valid end; a mere tap needs just the
        // end.
        if (!drawing.LastNodeIsTutorial || (isDrawn && _waypoints.Count < 2))
        {
            _traceTargetList.Clear();
            ChangeMainState(MainState.Idle);
            yield break;
        }
        (TutorialMoveChance, TutorialTargetEnemy) = (false, null);
        if (isDrawn)
            RunDrawnPath(useSkip: false);
        else
            ChangeMainState(MainState.Move);

        void Sample() => CheckAddNextWaypoint_Tutorial(drawing, retargetingNode: false);
    }

    private void CheckAddNextWaypoint_Tutorial(Drawing drawing, bool retargetingNode)
    {
        if (
            !drawing.TakeSample()
            || Physics.Raycast(PointerRay, PointerReach, LAYER_TUTORIAL_INACCESSIBLE_AREA)
            || GroundUnderPointer() is not { } point
        )
            return;
        // Judged anew for each sample that gets this far, so a path that runs on past a move area
        // no longer counts.
        drawing.LastNodeIsTutorial = false;
        if (Physics.Raycast(PointerRay, PointerReach, LAYER_TUTORIAL_AREA, out var area))
        {
            point = area.Collider.Entity.Position;
            if (GetNearestTargetEnemy(point) is not { } enemy)
                drawing.LastNodeIsTutorial = TutorialMoveChance;
            else if (!_traceTargetList.Contains(enemy))
                Mark(enemy);
        }
        // Once all the targets are marked, the path may end anywhere.
        drawing.LastNodeIsTutorial |= CheckAllTargetIn();
        if (!AddNextWaypoint(point, _waypoints, useSpeicialHate: true, retargetingNode))
            return;
        drawing.AddCount++;
        ApplyWaypoints(useSkip: false);
    }

    private Enemy? GetNearestTargetEnemy(Vector3 touchPoint)
    {
        var (nearest, best) = (default(Enemy), TutorialTargetSqrReach);
        // Distances are squared: an enemy 0.8 away gives 0.64 and fits, one 1.2 away gives 1.44
        // and does not.
        foreach (var enemy in TutorialTargetEnemy ?? [])
        {
            if (
                enemy.IsAlive()
                && (enemy.Entity.Position - touchPoint).Flat().LengthSquared() is var distance
                && distance <= best
            )
                (nearest, best) = (enemy, distance);
        }
        return nearest;
    }

    /// <summary>
    /// An empty list counts as all marked, a null one does not.
    /// </summary>
    private bool CheckAllTargetIn() =>
        TutorialTargetEnemy?.TrueForAll(enemy => enemy.IsAlive() && _traceTargetList.Contains(enemy)) ?? false;
}
