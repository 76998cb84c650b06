/*
 * Keeps one list of components per recurring hook and calls them in turn. A component enabled
 * before it has started waits in a queue; RunStarts begins it, and Begin joins it to the lists of
 * the hooks it overrides. Disabling removes nothing: an entry whose Spell no longer matches is
 * skipped, and dropped when Run next compacts that list.
 */
using System.Reflection;

namespace Duskmere.Engine;

/// <summary>Who gets which recurring hook, in the order in which they were enabled.</summary>
internal static class HookSchedule
{
    /// <summary>
    /// Must match the order of the first members of Hook, whose numeric values index Lists: Animate
    /// is 2 and uses Lists[2].
    /// </summary>
    private static readonly Hook[] Recurring =
    [
        Hook.FixedStep,
        Hook.Frame,
        Hook.Animate,
        Hook.LateFrame,
        Hook.BeforeRender,
    ];
    private static readonly List<Entry>[] Lists = [.. Recurring.Select(_ => new List<Entry>())];
    private static readonly Queue<Entry> Starting = [];
    private static readonly Dictionary<Type, Hook[]> OverriddenHooks = [];

    public static void AwaitStart(Component component) => Starting.Enqueue(new(component, component.Spell));

    public static void Join(Component component)
    {
        foreach (var hook in HooksOf(component.GetType()))
            Lists[(int)hook].Add(new(component, component.Spell));
    }

    public static void RunStarts()
    {
        // Runs until the queue is empty, so a component enabled by a start hook is started in the
        // same call.
        while (Starting.TryDequeue(out var entry))
        {
            if (entry.IsCurrent)
                entry.Component.Begin();
        }
    }

    public static void Run(Hook hook)
    {
        RunStarts();
        var list = Lists[(int)hook];
        // Components that join during the pass land beyond this count and wait for the next one.
        // With a stale middle entry of three, the third moves to index 1, kept ends at 2 and one
        // slot is removed.
        var count = list.Count;
        var kept = 0;
        for (var i = 0; i < count; i++)
        {
            var entry = list[i];
            if (!entry.IsCurrent)
                continue;
            if (kept++ != i)
                list[kept - 1] = entry;
            entry.Component.Call(hook);
        }
        list.RemoveRange(kept, count - kept);
    }

    private static Hook[] HooksOf(Type type) =>
        OverriddenHooks.TryGetValue(type, out var hooks) ? hooks : OverriddenHooks[type] = FindOverrides(type);

    /// <summary>
    /// Looks methods up by name, so a recurring Hook member and its method must be renamed
    /// together, or the lookup gives null and throws.
    /// </summary>
    private static Hook[] FindOverrides(Type type) =>
        Array.FindAll(
            Recurring,
            hook =>
                type.GetMethod(
                    $"On{hook}",
                    BindingFlags.Instance | BindingFlags.NonPublic,
                    Type.EmptyTypes
                )!.DeclaringType != typeof(Component)
        );

    private readonly record struct Entry(Component Component, int Spell)
    {
        public bool IsCurrent => Component.Spell == Spell && !Component.IsDestroyed;
    }
}
