/*
 * Isolates static state by moving a delegate into a new load context and calling it there. Invoke
 * makes the context, Carry rebuilds the delegate and the objects it captured, and Twin finds the
 * matching type for each. Only assemblies whose names start with Duskmere are loaded again; the
 * others, and their statics, are shared by both sides. A result of Run goes back through Carry in
 * the other direction.
 */
using System.Globalization;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.Loader;

namespace Duskmere.Harness;

/// <summary>
/// Runs a lambda against freshly loaded copies of our assemblies, so that it starts with untouched statics, as a new
/// process would. What the lambda captures, and what it returns, crosses over by value. When it returns, an error
/// that its driver was told to expect must have come.
/// </summary>
public static class Sandbox
{
    /// <summary>
    /// Static is left out, so a copy's statics are not overwritten by the caller's. DeclaredOnly
    /// fits the walk in Carry, which visits each base type itself.
    /// </summary>
    private const BindingFlags Fields =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    public static void Run(Action body) =>
        Invoke(() =>
        {
            body();
            // The lambda is carried over too, so this reads the Driver of the fresh copy and not
            // the caller's.
            Driver.Current?.ThrowOnMissingErrors();
        });

    /// <summary>
    /// The result is an object of the fresh context's types, which the cast to the caller's T would
    /// refuse, so it is carried back into the context that Sandbox itself was loaded in.
    /// </summary>
    public static T Run<T>(Func<T> body) =>
        (T)
            Carry(
                Invoke(() =>
                {
                    var result = body();
                    Driver.Current?.ThrowOnMissingErrors();
                    return result;
                }),
                AssemblyLoadContext.GetLoadContext(typeof(Sandbox).Assembly)!,
                new(ReferenceEqualityComparer.Instance)
            )!;

    private static object? Invoke(Delegate body)
    {
        var context = new FreshContext();
        var twin = (Delegate)Carry(body, context, new(ReferenceEqualityComparer.Instance))!;
        var culture = CultureInfo.CurrentCulture;
        try
        {
            // Without this flag a failing body would surface as a TargetInvocationException
            // instead of its own exception.
            return twin.Method.Invoke(twin.Target, BindingFlags.DoNotWrapExceptions, null, null, null);
        }
        finally
        {
            // The culture lives in the shared runtime, so a change made by the body would
            // otherwise outlast it.
            CultureInfo.CurrentCulture = culture;
        }
    }

    private static bool IsOurs(AssemblyName name) => name.Name!.StartsWith("Duskmere", StringComparison.Ordinal);

    private static Type Twin(Type type, AssemblyLoadContext context)
    {
        if (type.IsArray)
            return type.IsSZArray ? Twin(type.GetElementType()!, context).MakeArrayType() : type;
        // A List of one of our types keeps the shared List definition, and only its argument is
        // swapped.
        if (type.IsConstructedGenericType)
            return Twin(type.GetGenericTypeDefinition(), context)
                .MakeGenericType(Twins(type.GenericTypeArguments, context));
        var assembly = type.Assembly.GetName();
        return IsOurs(assembly)
            ? context.LoadFromAssemblyName(assembly).GetType(type.FullName!, throwOnError: true)!
            : type;
    }

    private static Type[] Twins(Type[] types, AssemblyLoadContext context) =>
        Array.ConvertAll(types, type => Twin(type, context));

    /// <summary>Rebuilds a value from the other context's types, field by field.</summary>
    private static object? Carry(object? value, AssemblyLoadContext context, Dictionary<object, object> carried)
    {
        if (value is null)
            return null;
        // An object reached twice gets one twin, which keeps shared references shared and ends
        // cycles.
        if (carried.TryGetValue(value, out var known))
            return known;
        if (value is Type named)
            return Twin(named, context);
        var (type, twinType) = (value.GetType(), Twin(value.GetType(), context));
        if (value is Delegate callback)
            return Delegate.CreateDelegate(
                twinType,
                Carry(callback.Target, context, carried),
                TwinMethod(callback.Method, context)
            );
        // A string or a List<int> has the same type on both sides and is passed by reference, not
        // copied.
        if (twinType == type)
            return value;
        if (value is Array array)
        {
            var items = Array.CreateInstanceFromArrayType(twinType, array.Length);
            for (var i = 0; i < array.Length; i++)
                items.SetValue(Carry(array.GetValue(i), context, carried), i);
            return items;
        }
        // No constructor runs. The twin is noted before its fields are filled, so that a field
        // leading back to it finds it.
        var twin = carried[value] = RuntimeHelpers.GetUninitializedObject(twinType);
        for (var level = type; level is not null; level = level.BaseType)
        {
            foreach (var field in level.GetFields(Fields))
                Twin(level, context)
                    .GetField(field.Name, Fields)!
                    .SetValue(twin, Carry(field.GetValue(value), context, carried));
        }
        return twin;
    }

    private static MethodInfo TwinMethod(MethodInfo method, AssemblyLoadContext context)
    {
        // The token tells overloads apart, which a name would not.
        var twin = Twin(method.DeclaringType!, context)
            .GetMethods(Fields | BindingFlags.Static)
            .First(m => m.MetadataToken == method.MetadataToken);
        return method.IsGenericMethod ? twin.MakeGenericMethod(Twins(method.GetGenericArguments(), context)) : twin;
    }

    // Never unloaded: code in a collectible context is compiled the slow way, fully optimised from the start.
    private sealed class FreshContext() : AssemblyLoadContext("Sandbox")
    {
        /// <summary>
        /// Null leaves the name to the default context, which is what keeps the other types
        /// identical on both sides.
        /// </summary>
        protected override Assembly? Load(AssemblyName name) =>
            IsOurs(name) ? LoadFromAssemblyPath(Path.Join(AppContext.BaseDirectory, name.Name + ".dll")) : null;
    }
}
