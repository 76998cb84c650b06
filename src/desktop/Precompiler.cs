using System.Reflection;
using System.Runtime.CompilerServices;
using Duskmere.Content;
using Orvane.Core;

namespace Duskmere.Desktop;

/// <summary>
/// Compiles our methods on spare cores while the splash shows, so that the first fight or shop does not stutter as
/// the runtime compiles them one by one. It runs none of them.
/// </summary>
internal static class Precompiler
{
    private const BindingFlags Declared =
        BindingFlags.Instance
        | BindingFlags.Static
        | BindingFlags.Public
        | BindingFlags.NonPublic
        | BindingFlags.DeclaredOnly;

    public static Task Start() =>
        Task.Run(() =>
        {
            Type[] landmarks = [typeof(Entity), typeof(Precompiler), typeof(App), typeof(GameContent)];
            var types = landmarks
                .SelectMany(type => type.Assembly.GetTypes())
                .Where(type => !type.ContainsGenericParameters);
            Parallel.ForEach(
                types,
                new() { MaxDegreeOfParallelism = Math.Clamp(Environment.ProcessorCount / 3, 1, 3) },
                Compile
            );
        });

    private static void Compile(Type type)
    {
        foreach (var method in type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared)))
        {
            if (!method.ContainsGenericParameters && method.GetMethodBody() is not null)
                RuntimeHelpers.PrepareMethod(method.MethodHandle);
        }
    }
}
