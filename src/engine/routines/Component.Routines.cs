namespace Duskmere.Engine;

public abstract partial class Component
{
    private List<Routine>? _routines;

    /// <summary>
    /// Runs the routine to its first wait. Returns null when it has already ended by then, or when the entity is
    /// inactive and it never began. It dies when the entity or one of its ancestors is deactivated.
    /// </summary>
    public Routine? StartRoutine(IEnumerable<Wait> steps)
    {
        if (Entity.IsActiveInScene && !IsDestroyed)
            return Routine.Start(this, steps);
        Log.Warning($"[Component - StartRoutine] {this} is inactive.");
        return null;
    }

    /// <summary>Stops the routine, if there is one, and clears the handle.</summary>
    public static void StopRoutine(ref Routine? routine)
    {
        routine?.Stop();
        routine = null;
    }

    public void StopAllRoutines()
    {
        while (_routines is [.., var last])
            last.Stop();
    }

    /// <summary>Calls back after scaled seconds, also while the entity is inactive, but not once it is destroyed.</summary>
    public void CallAfter(float seconds, Action action) => DelayedCalls.Add(this, seconds, action);

    internal void Remember(Routine routine) => (_routines ??= []).Add(routine);

    internal void Forget(Routine routine) => _routines!.Remove(routine);
}
