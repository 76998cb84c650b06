namespace Duskmere.Engine;

public enum TreeTaskStatus
{
    /// <summary>As a result, counts as <see cref="Failure"/>.</summary>
    Inactive,
    Failure,
    Success,
    Running,
}

/// <summary>A node of a behaviour tree: an action, a condition or, as a <see cref="TreeParentTask"/>, a branch.</summary>
public abstract class TreeTask
{
    public bool IsRunning { get; private set; }

    /// <summary>Set from <see cref="OnAwake"/> on.</summary>
    protected TreeRunner Tree { get; private set; } = null!;

    protected Entity Entity => Tree.Entity;

    /// <summary>Once for every task of the tree, at the tree's first tick.</summary>
    protected virtual void OnAwake() { }

    /// <summary>Each time the task begins, just before its first update.</summary>
    protected virtual void OnStart() { }

    protected abstract TreeTaskStatus OnUpdate();

    /// <summary>Once for every start: when the task finishes, is aborted or its tree is switched off.</summary>
    protected virtual void OnEnd() { }

    protected static TreeTaskStatus SuccessIf(bool condition) =>
        condition ? TreeTaskStatus.Success : TreeTaskStatus.Failure;

    internal virtual void Awake(TreeRunner tree)
    {
        Tree = tree;
        OnAwake();
    }

    internal TreeTaskStatus Tick()
    {
        if (!IsRunning)
        {
            IsRunning = true;
            OnStart();
        }
        var status = IsRunning ? OnUpdate() : TreeTaskStatus.Failure;
        // The task may have been ended from inside its own call, by switching its entity off.
        if (status == TreeTaskStatus.Running && IsRunning)
            return status;
        End();
        return SuccessIf(status == TreeTaskStatus.Success);
    }

    internal void End()
    {
        if (!IsRunning)
            return;
        IsRunning = false;
        EndChildren();
        OnEnd();
    }

    private protected virtual void EndChildren() { }
}
