/*
 * Keeps a list of callbacks with their due times, and runs those whose owner is still alive when
 * RunDue finds them due.
 */
namespace Duskmere.Engine;

internal static class DelayedCalls
{
    private static readonly List<Call> Calls = [];

    public static void Add(Node owner, float seconds, Action action) =>
        Calls.Add(new(owner, Time.ExactNow + seconds, action));

    public static void RunDue()
    {
        // Calls added by an action wait for the next run.
        var count = Calls.Count;
        for (var i = 0; i < count; i++)
        {
            var call = Calls[i];
            if (!call.Owner.IsAlive() || !Time.HasReached(call.DueAt))
                continue;
            // The cleared entry has no owner, so RemoveAll drops it.
            Calls[i] = default;
            Log.Guard(call.Action);
        }
        Calls.RemoveAll(static call => !call.Owner.IsAlive());
    }

    private readonly record struct Call(Node? Owner, double DueAt, Action Action);
}
