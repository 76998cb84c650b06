/*
 * Sorts the fields of a type by how a clone must treat them, using reflection, and caches the
 * answer per type. Make builds a plan and leaves out fields whose declared type IsKeptAsIs
 * accepts, since a shallow copy already holds the right value for them. Decide makes that
 * judgement from the type alone, without seeing a value.
 */
using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Duskmere.Engine;

/// <summary>Which fields of a type the <see cref="Cloner"/> has to look at, worked out once.</summary>
internal sealed record ClonePlan(FieldInfo[] References, FieldInfo[] Events, FieldInfo[] NotCloned)
{
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Dictionary<Type, ClonePlan> Plans = [];
    private static readonly Dictionary<Type, bool> KeptAsIs = [];

    public static ClonePlan Of(Type type) => Plans.TryGetValue(type, out var plan) ? plan : Plans[type] = Make(type);

    /// <summary>Whether a value of this type can go into the copy unchanged.</summary>
    public static bool IsKeptAsIs(Type type) =>
        KeptAsIs.TryGetValue(type, out var kept) ? kept : KeptAsIs[type] = Decide(type);

    public static bool IsHashed(Type type) =>
        type.IsGenericType
        && (
            type.GetGenericTypeDefinition() == typeof(Dictionary<,>)
            || type.GetGenericTypeDefinition() == typeof(HashSet<>)
        );

    /// <summary>
    /// A lambda that captures only kept values, such as an int, does not count, because its
    /// captured state has no references to redirect.
    /// </summary>
    public static bool IsClosure(Type type) =>
        type.IsDefined(typeof(CompilerGeneratedAttribute), inherit: false) && Of(type).References.Length > 0;

    private static bool Decide(Type type)
    {
        // Primitives must be settled before the struct case, because the field inside an int is
        // itself an int and the recursion would not end.
        if (
            type.IsPrimitive
            || type.IsEnum
            || type.IsPointer
            || type == typeof(string)
            || type.IsAssignableTo(typeof(IShared))
        )
            return true;
        // A struct is kept only if all its instance fields are: one made of floats is, one holding
        // a list is not.
        if (type.IsValueType)
            return type.GetFields(Declared).All(field => IsKeptAsIs(field.FieldType));
        // A plain library class such as StringBuilder is shared. Lists, arrays, delegates, and
        // fields typed as object or an interface may lead to nodes, so they need a look.
        var isLibraryClass = type.Namespace?.StartsWith("System", StringComparison.Ordinal) ?? false;
        var mayHoldReferences =
            type == typeof(object)
            || type.IsInterface
            || type.IsGenericType
            || type.IsAssignableTo(typeof(Delegate))
            || type.IsAssignableTo(typeof(IEnumerable));
        return isLibraryClass && !mayHoldReferences;
    }

    private static ClonePlan Make(Type type)
    {
        List<FieldInfo> references = [],
            events = [],
            notCloned = [];
        // Reflection does not return the private fields of base classes, so each level is asked
        // for its own. The walk stops at Component, whose own fields are not rewritten.
        for (var level = type; level is not null && level != typeof(Component); level = level.BaseType)
        {
            foreach (var field in level.GetFields(Declared))
            {
                // The attribute wins over the other cases. An event is recognised by its backing
                // field, which has the event's name.
                if (field.IsDefined(typeof(NotClonedAttribute)))
                    notCloned.Add(field);
                else if (level.GetEvent(field.Name, Declared) is not null)
                    events.Add(field);
                else if (!IsKeptAsIs(field.FieldType))
                    references.Add(field);
            }
        }
        return new([.. references], [.. events], [.. notCloned]);
    }
}
