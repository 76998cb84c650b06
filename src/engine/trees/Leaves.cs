/*
 * Tasks without children that answer within one tick, except a wait, which stays Running until
 * scaled time reaches its due moment.
 */
namespace Duskmere.Engine;

internal sealed class WaitTask(TreeVariable<float> min, TreeVariable<float>? max) : TreeTask
{
    private double _dueAt;

    /// <summary>
    /// The length is read or drawn once, here, so a later change of the variables does not move a
    /// wait under way.
    /// </summary>
    protected override void OnStart() =>
        _dueAt = Time.ExactNow + (max is null ? min.Value : Rng.Range(min.Value, max.Value));

    protected override TreeTaskStatus OnUpdate() =>
        Time.HasReached(_dueAt) ? TreeTaskStatus.Success : TreeTaskStatus.Running;
}

internal sealed class FlagTest(TreeVariable<bool> flag) : TreeTask
{
    protected override TreeTaskStatus OnUpdate() => SuccessIf(flag.Value);
}

internal sealed class FlagSetter(TreeVariable<bool> flag, bool value) : TreeTask
{
    protected override TreeTaskStatus OnUpdate()
    {
        flag.Value = value;
        return TreeTaskStatus.Success;
    }
}

internal sealed class EventTest(string name) : TreeTask
{
    protected override TreeTaskStatus OnUpdate() => SuccessIf(Tree.HasEvent(name));
}
