using System.Globalization;

namespace Duskmere.Content;

/// <summary>Reads one line of a legend word by word, and blames errors on the word that it read last.</summary>
internal sealed class LegendLine(string file, int number, string text)
{
    private int _start;
    private int _end;

    public bool HasMore => Peek() != "";

    /// <summary>Empty at the end of the line.</summary>
    public string Peek() => text[_end..].TrimStart().Split(' ')[0];

    public string Word(string expected)
    {
        var word = Peek();
        _start = text.IndexOf(word, _end, StringComparison.Ordinal);
        _end = _start + word.Length;
        return word != "" ? word : throw Error($"expected {expected}");
    }

    /// <summary>Reads the next word if it is this one.</summary>
    public bool Takes(string word) => Peek() == word && Word(word) == word;

    public int Number() =>
        int.TryParse(Word("a number"), CultureInfo.InvariantCulture, out var value) && value >= 0
            ? value
            : throw Error("expected a whole number, 0 or more");

    public T OneOf<T>(params (string Word, T Meaning)[] choices)
    {
        var expected = string.Join(", ", choices.Select(choice => choice.Word));
        var word = Word($"one of {expected}");
        var index = Array.FindIndex(choices, choice => choice.Word == word);
        return index >= 0 ? choices[index].Meaning : throw Error($"'{word}' is not one of {expected}");
    }

    public StageFormatException Error(string problem) => new(file, number, _start + 1, problem);
}
