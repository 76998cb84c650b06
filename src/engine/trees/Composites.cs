/*
 * Picks which child runs next and what the parent answers, on top of the tick loop in
 * TreeParentTask. The loop starts the child at Next while that index is in range; a deciding
 * result moves Next past the end, which stops the loop. A selector also tests guards of branches
 * before its running child and jumps to one that turns true.
 */
namespace Duskmere.Engine;

/// <summary>Runs its children in turn until one gives the deciding result.</summary>
internal class InTurn(TreeTaskStatus deciding) : TreeParentTask
{
    protected int Next { get; set; }

    protected override void OnStart() => Next = 0;

    protected override int CurrentChildIndex() => Next;

    protected override bool CanExecute() => Next < Children.Length;

    protected override void OnChildExecuted(int childIndex, TreeTaskStatus childStatus) =>
        Next = childStatus == deciding ? Children.Length : childIndex + 1;
}

/// <summary>A sequence whose first child is a condition that an enclosing selector keeps watching.</summary>
internal sealed class GuardedBranch(bool needsGuardThroughout) : InTurn(TreeTaskStatus.Failure)
{
    private bool _guardHeld;

    /// <summary>
    /// Answers true only when the guard goes from not held to held, so one that stays true does not
    /// take over again every tick.
    /// </summary>
    public bool GuardTurnedTrue()
    {
        var before = _guardHeld;
        return TestGuard() && !before;
    }

    /// <summary>
    /// Next is 0 until the guard has passed, so the first test is left to the base.
    /// </summary>
    protected override TreeTaskStatus OnUpdate() =>
        needsGuardThroughout && Next > 0 && !TestGuard() ? TreeTaskStatus.Failure : base.OnUpdate();

    protected override void OnChildExecuted(int childIndex, TreeTaskStatus childStatus)
    {
        if (childIndex == 0)
            _guardHeld = childStatus == TreeTaskStatus.Success;
        base.OnChildExecuted(childIndex, childStatus);
    }

    private bool TestGuard() => _guardHeld = Children[0].Tick() == TreeTaskStatus.Success;
}

internal sealed class PrioritySelector() : InTurn(TreeTaskStatus.Success)
{
    protected override void OnConditionalAbort(int childIndex) => Next = childIndex;

    private protected override int FindUsurper(int runningChild)
    {
        // The earliest branch wins; guards after it are not tested in this tick.
        for (var i = 0; i < runningChild; i++)
        {
            if (Children[i] is GuardedBranch branch && branch.GuardTurnedTrue())
                return i;
        }
        return -1;
    }
}

internal sealed class Inverter() : InTurn(TreeTaskStatus.Failure)
{
    protected override TreeTaskStatus OverrideStatus(TreeTaskStatus status) =>
        SuccessIf(status != TreeTaskStatus.Success);
}

/// <summary>Starts at most one round a tick, so that a child which ends at once cannot hang the frame.</summary>
internal sealed class Repeater(TreeVariable<int> times) : InTurn(TreeTaskStatus.Failure)
{
    private int _rounds;

    protected override void OnStart() => Next = _rounds = 0;

    protected override TreeTaskStatus OverrideStatus(TreeTaskStatus status)
    {
        Next = 0;
        // With times at 3, two successful rounds answer Running and the third Success; with 0, the
        // first already ends it.
        return status == TreeTaskStatus.Success && ++_rounds < times.Value ? TreeTaskStatus.Running : status;
    }
}
