using System.Diagnostics;
using Duskmere.Content;
using Duskmere.Desktop;

namespace Duskmere.Harness;

/// <summary>From the start of the process to the splash's first frame on screen.</summary>
internal sealed class LaunchBenchmark : IBenchmark
{
    public bool NeedsWindow => true;

    public IEnumerable<(string, double, string)> Measure()
    {
        using var folder = new TempFolder();
        var elapsed = TimeSpan.MaxValue;
        Launcher.Run(
            ["--data-dir", folder.Path, "--size", "540x960"],
            () =>
            {
                GameContent.Install();
                Scenes.Load(0);
                // What the first frame posts runs as the second begins.
                Platform.Post(() => Platform.Post(Stop));
            }
        );
        yield return ("first_frame", elapsed.TotalMilliseconds, "ms");

        void Stop()
        {
            elapsed = DateTime.Now - Process.GetCurrentProcess().StartTime;
            Platform.RequestQuit();
        }
    }
}
