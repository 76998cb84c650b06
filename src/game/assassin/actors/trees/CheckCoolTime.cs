/*
 * Gates a child by the time since its last success. CanExecute decides whether it may start,
 * OnChildExecuted records its answer, and OnEnd starts the cool time and clears that answer for
 * the next run.
 */
namespace Duskmere.Common.BehaviourTree.Runtime.Tasks.Orvane;

/// <summary>Lets its child run only when the cool time has passed since the child last succeeded; otherwise it fails.</summary>
public sealed class CheckCoolTime : TreeParentTask
{
    internal TreeVariable<float> _targetCoolTime = 0;
    /// <summary>
    /// Negative infinity lets the very first check pass, whatever the cool time.
    /// </summary>
    internal TreeVariable<float> _lastActivatedAt = float.NegativeInfinity;

    private TreeTaskStatus _childStatus;
    private int _excuteFrame = -1;

    /// <summary>
    /// After a success at 10 with a cool time of 5, the child is held back at 14.9 and may run at
    /// 15. The frame of the success itself is let through as well.
    /// </summary>
    protected override bool CanExecute() =>
        _childStatus == TreeTaskStatus.Inactive
        && (Time.Now - _lastActivatedAt.Value >= _targetCoolTime.Value || Time.Frame == _excuteFrame);

    protected override void OnChildExecuted(int childIndex, TreeTaskStatus childStatus) => _childStatus = childStatus;

    protected override TreeTaskStatus OverrideStatus(TreeTaskStatus status) => _childStatus;

    protected override void OnEnd()
    {
        // A failed child leaves the old time standing, so it can be tried again without waiting.
        if (_childStatus == TreeTaskStatus.Success)
            (_lastActivatedAt.Value, _excuteFrame) = (Time.Now, Time.Frame);
        _childStatus = TreeTaskStatus.Inactive;
    }
}
