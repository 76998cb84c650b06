/*
 * Photographs the game by running static methods that reflection finds by their gallery attribute.
 * Without --entry, Run acts as the parent: it picks names, starts the same command again in a
 * child process for each, up to three at a time, and counts the failures. With --entry, Run acts
 * as one such child: it opens a window, gives the entry a Studio whose callback saves PNG files,
 * and reports through its exit code.
 */
using System.Globalization;
using System.Reflection;
using Duskmere.Desktop;

namespace Duskmere.Harness;

/// <summary>
/// Marks a static method that takes a <see cref="Studio"/>, starts a game and photographs it. Each runs in a process
/// of its own.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
internal sealed class GalleryAttribute : Attribute;

internal sealed class GalleryVerb : IVerb
{
    public string Usage => "gallery DIR [--language ko] [--only CLASS_OR_METHOD] [--size 540x960]";

    /// <summary>
    /// Keys look like "KitGallery.Kit", so two marked methods of the same class and name would make
    /// ToDictionary throw.
    /// </summary>
    internal static Dictionary<string, MethodInfo> Entries =>
        typeof(GalleryVerb)
            .Assembly.GetTypes()
            .SelectMany(type => type.GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
            .Where(method => method.IsDefined(typeof(GalleryAttribute)))
            .ToDictionary(method => $"{method.DeclaringType!.Name}.{method.Name}");

    public int Run(Arguments arguments)
    {
        var folder = arguments.Folder;
        if (arguments.Text("--entry") is { } entry)
            return Photograph(entry, folder, arguments);

        using var display = VirtualDisplay.IfNeeded();
        // Without --only the filter is "", which every name contains, so all entries run.
        var chosen = Entries
            .Keys.Where(name => name.Contains(arguments.Text("--only") ?? "", StringComparison.OrdinalIgnoreCase))
            .ToList();
        var failures = chosen
            .AsParallel()
            .WithDegreeOfParallelism(3)
            .Count(name => !ChildProcess.RunHarness(display, ["gallery", .. arguments.Words, "--entry", name]));
        Console.WriteLine($"{chosen.Count} entries, {failures} failed");
        // An empty selection fails too, so a mistyped --only cannot pass for success.
        return failures == 0 && chosen.Count > 0 ? 0 : 1;
    }

    private static int Photograph(string entry, string folder, Arguments arguments)
    {
        using var window = new GameWindow(
            LaunchOptions.Parse(["--size", arguments.Text("--size") ?? "540x960"]).WindowSize,
            keepToMonitor: false
        );
        var studio = new Studio(
            CultureInfo.GetCultureInfo(arguments.Text("--language") ?? "en"),
            name =>
            {
                var path = Path.Join(folder, name + ".png");
                window.Draw();
                window.SavePng(path);
                window.Present();
                Console.WriteLine(path);
            }
        );
        try
        {
            // A delegate lets the entry's own exception reach the catch, where Invoke would wrap
            // it.
            Entries[entry].CreateDelegate<Action<Studio>>()(studio);
            return 0;
        }
        catch (Exception exception)
        {
            Console.Error.WriteLine($"{entry} failed: {exception}");
            studio.Take($"failed-{entry}");
            return 1;
        }
    }
}
