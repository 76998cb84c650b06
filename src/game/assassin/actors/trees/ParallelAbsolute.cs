/*
 * Starts its children one after another without waiting for their results, then keeps running
 * until no entry in executionStatus is Running. The index counts the children started so far, and
 * the array holds the latest status of each; OnEnd resets both for the next run.
 */
namespace Duskmere.Common.BehaviourTree.Runtime.Tasks;

/// <summary>Runs all its children at once and succeeds when none is running any more, whatever they answered.</summary>
public sealed class ParallelAbsolute : TreeParentTask
{
    private int currentChildIndex;
    private TreeTaskStatus[] executionStatus = [];

    protected override void OnAwake() => executionStatus = new TreeTaskStatus[Children.Length];

    protected override bool CanRunParallelChildren() => true;

    protected override int CurrentChildIndex() => currentChildIndex;

    protected override bool CanExecute() => currentChildIndex < Children.Length;

    protected override void OnChildStarted(int childIndex)
    {
        // Moves on at the start of a child, not at its end, which is what lets the next one start
        // alongside it.
        currentChildIndex++;
        executionStatus[childIndex] = TreeTaskStatus.Running;
    }

    protected override void OnChildExecuted(int childIndex, TreeTaskStatus childStatus) =>
        executionStatus[childIndex] = childStatus;

    /// <summary>
    /// Running and Failure together give Running; Failure and Success give Success, so a child's
    /// failure does not reach the parent.
    /// </summary>
    protected override TreeTaskStatus OverrideStatus(TreeTaskStatus status) =>
        Array.IndexOf(executionStatus, TreeTaskStatus.Running) >= 0 ? TreeTaskStatus.Running : TreeTaskStatus.Success;

    /// <summary>
    /// An abort clears the progress, so the children start again from the first.
    /// </summary>
    protected override void OnConditionalAbort(int childIndex) => OnEnd();

    protected override void OnEnd()
    {
        currentChildIndex = 0;
        Array.Clear(executionStatus);
    }
}
