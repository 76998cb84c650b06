namespace Duskmere.Content;

/// <summary>Reads like a compiler's error, so that an editor can jump to it. Lines and columns count from 1.</summary>
internal sealed class StageFormatException(string file, int line, int column, string problem)
    : FormatException($"{file}({line},{column}): {problem}");
