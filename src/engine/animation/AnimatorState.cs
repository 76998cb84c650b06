namespace Duskmere.Engine;

/// <summary>A state of a controller. Its speed parameter multiplies its speed, and counts as 1 until it is set.</summary>
public sealed record AnimatorState(string Name, Clip? Clip, float Speed, string? SpeedParameter) : IShared
{
    internal List<Transition> Transitions { get; } = [];
}

internal sealed record Transition(string Target, Condition[] Conditions, float? ExitTime)
{
    public float Fade { get; set; } = AnimatorController.DefaultFade;

    public bool HasTrigger { get; } = Array.Exists(Conditions, condition => condition.IsTrigger);
}
