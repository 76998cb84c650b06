namespace Duskmere.Engine;

/// <summary>
/// A task with children. The runtime asks <see cref="CanExecute"/> and <see cref="CurrentChildIndex"/> which child to
/// start next, reports each start and result, and lets <see cref="OverrideStatus"/> decide the outcome.
/// </summary>
public abstract class TreeParentTask : TreeTask
{
    private int _runningChild = -1;

    public TreeTask[] Children { get; set; } = [];

    /// <summary>When true, children are started without waiting for the running ones.</summary>
    protected virtual bool CanRunParallelChildren() => false;

    protected virtual int CurrentChildIndex() => 0;

    protected abstract bool CanExecute();

    protected virtual void OnChildStarted(int childIndex) { }

    protected abstract void OnChildExecuted(int childIndex, TreeTaskStatus childStatus);

    /// <summary>Given the last child's status, or Inactive when none ran in this tick.</summary>
    protected virtual TreeTaskStatus OverrideStatus(TreeTaskStatus status) => status;

    /// <summary>The running child was aborted in favour of this one.</summary>
    protected virtual void OnConditionalAbort(int childIndex) { }

    /// <summary>Asked each tick while a child runs: the index of a child that should take over, or -1.</summary>
    private protected virtual int FindUsurper(int runningChild) => -1;

    protected override TreeTaskStatus OnUpdate() => CanRunParallelChildren() ? TickTogether() : TickInTurn();

    internal override void Awake(TreeRunner tree)
    {
        base.Awake(tree);
        foreach (var child in Children)
            child.Awake(tree);
    }

    private protected override void EndChildren()
    {
        _runningChild = -1;
        foreach (var child in Children)
            child.End();
    }

    private TreeTaskStatus TickInTurn()
    {
        if (_runningChild >= 0 && FindUsurper(_runningChild) is >= 0 and var usurper)
        {
            EndChildren();
            OnConditionalAbort(usurper);
        }
        var status = TreeTaskStatus.Inactive;
        while (IsRunning && (_runningChild >= 0 || CanExecute()))
        {
            var index = _runningChild >= 0 ? _runningChild : StartNextChild();
            status = TickChild(index);
            _runningChild = status == TreeTaskStatus.Running ? index : -1;
            if (_runningChild >= 0)
                return status;
        }
        return OverrideStatus(status);
    }

    private TreeTaskStatus TickTogether()
    {
        var status = TreeTaskStatus.Inactive;
        for (var i = 0; i < Children.Length; i++)
        {
            if (Children[i].IsRunning)
                status = TickChild(i);
        }
        while (IsRunning && CanExecute())
            status = TickChild(StartNextChild());
        return OverrideStatus(status);
    }

    private int StartNextChild()
    {
        var index = CurrentChildIndex();
        OnChildStarted(index);
        return index;
    }

    private TreeTaskStatus TickChild(int index)
    {
        var status = Children[index].Tick();
        if (status != TreeTaskStatus.Running && IsRunning)
            OnChildExecuted(index, status);
        return status;
    }
}
