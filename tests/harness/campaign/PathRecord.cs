using Duskmere.Common.Astar;

namespace Duskmere.Harness;

/// <summary>
/// Every search that a run makes, one line each: where from, where to, the hate key and the cells of the answer. The
/// first run writes the file; a later one compares against it, so that a change to the search can show that the game
/// still walks the same ways.
/// </summary>
internal sealed class PathRecord : IDisposable
{
    private readonly string _file;
    private readonly string[]? _expected;
    private readonly List<string> _lines = [];

    public PathRecord(string file)
    {
        _file = file;
        _expected = File.Exists(file) ? File.ReadAllLines(file) : null;
        Astar_PathFinding.Searched = (from, to, key, path) => _lines.Add(Line(from, to, key, path));
    }

    /// <summary>Null when every search gave what was recorded, or when this run did the recording.</summary>
    public string? Difference()
    {
        if (_expected is null)
            return null;
        for (var i = 0; i < Math.Min(_lines.Count, _expected.Length); i++)
        {
            if (_lines[i] != _expected[i])
                return $"search {i + 1} differs:\n  recorded {_expected[i]}\n  now      {_lines[i]}";
        }
        return _lines.Count == _expected.Length
            ? null
            : $"{_lines.Count} searches, where {_expected.Length} were recorded";
    }

    public string Summary => $"{_lines.Count} searches {(_expected is null ? "recorded in" : "compared with")} {_file}";

    public void Dispose()
    {
        Astar_PathFinding.Searched = null;
        if (_expected is null)
            File.WriteAllLines(_file, _lines);
    }

    private static string Line(Vector3 from, Vector3 to, int key, List<Astar_Node>? path) =>
        FormattableString.Invariant($"{from.X:0.###},{from.Z:0.###} {to.X:0.###},{to.Z:0.###} {key}:")
        + (path is null ? " none" : string.Concat(path.Select(node => $" {node.X},{node.Z}")));
}
