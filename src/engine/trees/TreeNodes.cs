namespace Duskmere.Engine;

/// <summary>The vocabulary that trees are written in; import it with <c>using static</c>.</summary>
public static class TreeNodes
{
    /// <summary>Fails with the first child that fails.</summary>
    public static TreeTask Sequence(params TreeTask[] children) =>
        new InTurn(TreeTaskStatus.Failure) { Children = children };

    /// <summary>
    /// Succeeds with the first child that succeeds. While a child runs, an earlier <see cref="When"/> or
    /// <see cref="While"/> whose guard turns true aborts it and takes over.
    /// </summary>
    public static TreeTask Selector(params TreeTask[] children) => new PrioritySelector { Children = children };

    /// <summary>A sequence behind a guard, which must be a task that answers at once.</summary>
    public static TreeTask When(TreeTask guard, params TreeTask[] steps) =>
        new GuardedBranch(false) { Children = [guard, .. steps] };

    /// <summary>As <see cref="When"/>, but fails as soon as the guard no longer holds.</summary>
    public static TreeTask While(TreeTask guard, params TreeTask[] steps) =>
        new GuardedBranch(true) { Children = [guard, .. steps] };

    public static TreeTask Not(TreeTask child) => new Inverter { Children = [child] };

    /// <summary>Runs the steps as a sequence that many times, at least once, and fails when one fails.</summary>
    public static TreeTask Repeat(TreeVariable<int> times, params TreeTask[] steps) =>
        new Repeater(times) { Children = steps };

    /// <summary>Waits scaled seconds: a fixed time, or one drawn from a range.</summary>
    public static TreeTask Pause(TreeVariable<float> seconds, TreeVariable<float>? upTo = null) =>
        new WaitTask(seconds, upTo);

    public static TreeTask IsSet(TreeVariable<bool> flag) => new FlagTest(flag);

    public static TreeTask Set(TreeVariable<bool> flag, bool value = true) => new FlagSetter(flag, value);

    public static TreeTask Received(string eventName) => new EventTest(eventName);
}
