/*
 * Runs one copy per Cloner instance, in two passes. CopyTree creates the entities and component
 * twins and records each pair in _copies; RewriteFields then walks the fields that ClonePlan lists
 * and sends their values through Rewrite. Rewrite recurses into arrays, hashed collections,
 * delegates and plain objects, and adds what it copies to the same map, so an object shared by two
 * fields stays shared in the copy.
 */
using System.Collections;
using System.Runtime.CompilerServices;

namespace Duskmere.Engine;

/// <summary>
/// Copies an entity tree. Entities and components are duplicated first; then every field of every copied component
/// is rewritten. A reference into the tree becomes its counterpart; outside nodes and <see cref="IShared"/> data are
/// kept; collections and plain objects are copied, with the same rules inside them. Routine handles are dropped, and
/// so are the event handlers of a component that has already been created, since its creation hook adds them again.
/// </summary>
internal sealed class Cloner
{
    /// <summary>
    /// From original to copy, compared by identity, so two equal but separate objects get separate
    /// copies.
    /// </summary>
    private readonly Dictionary<object, object> _copies = new(ReferenceEqualityComparer.Instance);
    private readonly List<(Component Copy, bool WasCreated)> _components = [];

    public static Entity Copy(Entity original) => new Cloner().Run(original);

    public static T Copy<T>(T original)
        where T : Component
    {
        var cloner = new Cloner();
        cloner.Run(original.Entity);
        return (T)cloner._copies[original];
    }

    private Entity Run(Entity original)
    {
        // The whole tree must exist before any field is rewritten, because a component may refer
        // to a node that is copied later.
        var root = CopyTree(original);
        foreach (var (copy, wasCreated) in _components)
            RewriteFields(copy, keepEvents: !wasCreated);
        return root;
    }

    private Entity CopyTree(Entity original)
    {
        var copy = new Entity(original.Name)
        {
            Layer = original.Layer,
            Active = original.Active,
            LocalPosition = original.LocalPosition,
            LocalRotation = original.LocalRotation,
            LocalScale = original.LocalScale,
        };
        _copies[original] = copy;
        // Dead children and components are left out. They get no entry in _copies, so a reference
        // to one stays as it is.
        foreach (var child in original.Children.Where(child => child.IsAlive()))
            CopyTree(child).LinkCopy(copy);
        foreach (var component in original.Components.Where(component => component.IsAlive()))
        {
            // Until the second pass, the twin's fields still point at the original's objects.
            var twin = copy.Add(component.ShallowCopy());
            _copies[component] = twin;
            _components.Add((twin, component.IsCreated));
        }
        return copy;
    }

    /// <summary>
    /// Plain objects inside a component take the default and keep their event handlers, rebound to
    /// the copy.
    /// </summary>
    private void RewriteFields(object copy, bool keepEvents = true)
    {
        var plan = ClonePlan.Of(copy.GetType());
        // A struct arrives here as a box. Its fields are changed inside the box, and SetValue
        // stores the result back.
        foreach (var field in plan.References)
            field.SetValue(copy, Rewrite(field.GetValue(copy)));
        foreach (var field in plan.Events)
            field.SetValue(copy, keepEvents ? Rewrite(field.GetValue(copy)) : null);
        if (plan.NotCloned.Length == 0)
            return;
        // A new instance supplies the initial values for fields that are not cloned, so such a
        // type must be constructible without arguments, and its constructor runs here.
        var fresh = Activator.CreateInstance(copy.GetType(), nonPublic: true);
        foreach (var field in plan.NotCloned)
            field.SetValue(copy, field.GetValue(fresh));
    }

    private object? Rewrite(object? value)
    {
        if (value is null or Routine)
            return null;
        // This lookup precedes the Node test: a node of the tree yields its twin, and other nodes
        // fall through and are kept.
        if (_copies.TryGetValue(value, out var known))
            return known;
        if (value is Delegate callback)
            return Rebind(callback);
        // The runtime type decides here, so a string held in a field of type object is kept.
        var type = value.GetType();
        if (value is Node || ClonePlan.IsKeptAsIs(type))
            return value;
        if (value is Array array)
            return CopyArray(array);
        if (ClonePlan.IsHashed(type))
            return CopyHashed((IEnumerable)value);
        // The copy is recorded before its fields are rewritten, so two objects that refer to each
        // other find the recorded copy instead of recursing without end.
        var copy = _copies[value] = ShallowCopy(value);
        RewriteFields(copy);
        return copy;
    }

    private Array CopyArray(Array array)
    {
        var copy = (Array)(_copies[array] = array.Clone());
        // If the element type is kept as is, the cloned array is already complete.
        if (array.Rank == 1 && !ClonePlan.IsKeptAsIs(array.GetType().GetElementType()!))
        {
            for (var i = 0; i < copy.Length; i++)
                copy.SetValue(Rewrite(copy.GetValue(i)), i);
        }
        return copy;
    }

    /// <summary>Dictionaries and sets are refilled, because a remapped key hashes differently.</summary>
    private object CopyHashed(IEnumerable original)
    {
        var type = original.GetType();
        // The copy is built with the original's comparer, so lookups follow the same rules.
        var comparer = type.GetProperty(nameof(HashSet<>.Comparer))!;
        var copy = _copies[original] = type.GetConstructor([comparer.PropertyType])!
            .Invoke([comparer.GetValue(original)]);
        // Both collections offer Add through ICollection. A dictionary's items are key-value
        // pairs, and Rewrite treats such a pair as a struct, replacing key and value inside it.
        var add = type.GetInterface(typeof(ICollection<>).Name)!.GetMethod(nameof(ICollection<>.Add))!;
        foreach (var item in original)
            add.Invoke(copy, [Rewrite(item)]);
        return copy;
    }

    /// <summary>
    /// Each handler is judged by itself, so one event can mix rebound and unchanged ones.
    /// </summary>
    private Delegate? Rebind(Delegate callback) =>
        Delegate.Combine(
            Array.ConvertAll(
                callback.GetInvocationList(),
                single =>
                {
                    // A static method has no target and stays. A target that was copied is swapped
                    // for its copy, and a closure is copied so that its captured references can
                    // follow.
                    var followsTheCopy =
                        single.Target is { } target
                        && (_copies.ContainsKey(target) || ClonePlan.IsClosure(target.GetType()));
                    return followsTheCopy
                        ? Delegate.CreateDelegate(single.GetType(), Rewrite(single.Target), single.Method)
                        : single;
                }
            )
        );

    /// <summary>
    /// Reaches the protected MemberwiseClone of any object, which copies its fields without running
    /// a constructor.
    /// </summary>
    [UnsafeAccessor(UnsafeAccessorKind.Method, Name = nameof(MemberwiseClone))]
    private static extern object ShallowCopy(object original);
}
