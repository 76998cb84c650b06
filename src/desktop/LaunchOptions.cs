/*
 * Parses the command line by starting from the defaults and copying the record with one change per
 * option, so the last of a repeated option wins. The first bad argument throws a LaunchException,
 * even after --help, and Launcher then prints it and exits with 1.
 */
namespace Duskmere.Desktop;

internal sealed record LaunchOptions(
    string? DataFolder = null,
    (int Width, int Height)? WindowSize = null,
    bool WantsHelp = false,
    bool IsVerbose = false
)
{
    public const string Usage = """
        Duskmere
          --data-dir DIR   keep the saves and the log in DIR
          --size WxH       open the window at this size, for instance 540x960
          --verbose        log everything, not only the errors
          --help           show this text
        """;

    public static LaunchOptions Parse(IEnumerable<string> arguments)
    {
        var options = new LaunchOptions();
        var rest = new Queue<string>(arguments);
        while (rest.TryDequeue(out var option))
        {
            options = option switch
            {
                "--data-dir" => options with { DataFolder = ValueOf(option) },
                "--size" => options with { WindowSize = ParseSize(ValueOf(option)) },
                "--verbose" => options with { IsVerbose = true },
                "--help" or "-h" => options with { WantsHelp = true },
                _ => throw new LaunchException($"unknown option {option}; try --help."),
            };
        }
        return options;

        // Takes the value off the queue that the loop reads, so it is not parsed as an option
        // itself: "--data-dir --help" names a folder "--help". A missing or empty value is
        // refused.
        string ValueOf(string option) =>
            rest.TryDequeue(out var value) && value != ""
                ? value
                : throw new LaunchException($"{option} needs a value.");
    }

    /// <summary>
    /// Needs exactly one lowercase x, and the bounds are inclusive: 540x960 gives (540, 960), while
    /// 540X960, 80x960 and 540x960x1 throw.
    /// </summary>
    private static (int, int) ParseSize(string text) =>
        text.Split('x') is [var w, var h]
        && int.TryParse(w, out var width)
        && int.TryParse(h, out var height)
        && width is >= 90 and <= 8192
        && height is >= 160 and <= 8192
            ? (width, height)
            : throw new LaunchException($"--size takes a width and a height such as 540x960, not {text}.");
}
