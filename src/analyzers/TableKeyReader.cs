/*
 * Walks a table once, left to right, as a recursive descent parser that keeps the keys and drops
 * the other values. Read runs ReadTable, which calls ReadRow for each row; ReadRow keeps the
 * string under "key" and sends other values through SkipValue. They share one cursor, _at with its
 * line in _line, so the calls must follow the order of the text.
 */
using System.Globalization;
using System.Text;

namespace Duskmere.Analyzers;

/// <summary>
/// Reads the "key" of each row of a table: a JSON array of flat objects whose first row names the columns' types.
/// Only as much JSON as the tables use is understood; anything else is a <see cref="FormatException"/> that gives the
/// line.
/// </summary>
public sealed class TableKeyReader
{
    private readonly string _text;
    private int _at;
    /// <summary>
    /// SkipSpace and ReadString count the line breaks they pass; code that moves _at over one in
    /// another way must count it too, or later faults name the wrong line.
    /// </summary>
    private int _line = 1;

    private TableKeyReader(string text) => _text = text;

    /// <summary>The keys with their 1-based lines, in the order of the rows, the header row left out.</summary>
    public static IReadOnlyList<(string Key, int Line)> Read(string text)
    {
        var reader = new TableKeyReader(text);
        var keys = reader.ReadTable();
        reader.SkipSpace();
        if (reader._at < text.Length)
            throw reader.Fault("text follows the table");
        return keys;
    }

    private List<(string Key, int Line)> ReadTable()
    {
        var keys = new List<(string Key, int Line)>();
        Expect('[');
        // The header row needs a "key" like the others, but it is dropped:
        // [{"key":"string"},{"key":"a"}] gives just a. An empty array gives an empty list.
        var isHeader = true;
        if (!TryTake(']'))
            do
            {
                // Without this, the line would be that of the comma before the row, not of its
                // opening brace.
                SkipSpace();
                var line = _line;
                var key = ReadRow() ?? throw Fault("a row has no \"key\"", line);
                if (!isHeader)
                    keys.Add((key, line));
                isHeader = false;
            } while (TryTake(','));
        Expect(']');
        return keys;
    }

    /// <summary>
    /// Null means that the row has no "key"; if it has several, the last one wins.
    /// </summary>
    private string? ReadRow()
    {
        string? key = null;
        Expect('{');
        if (!TryTake('}'))
        {
            do
            {
                var name = ReadString();
                Expect(':');
                SkipSpace();
                if (name == "key")
                    key = Peek() == '"' ? ReadString() : throw Fault("a \"key\" is not a string");
                else
                    SkipValue();
            } while (TryTake(','));
            Expect('}');
        }
        return key;
    }

    private void SkipValue()
    {
        SkipSpace();
        switch (Peek())
        {
            case '"':
                ReadString();
                break;
            case '[':
                Expect('[');
                if (!TryTake(']'))
                {
                    do SkipValue();
                    while (TryTake(','));
                    Expect(']');
                }
                break;
            case '{':
                Expect('{');
                if (!TryTake('}'))
                {
                    do
                    {
                        ReadString();
                        Expect(':');
                        SkipValue();
                    } while (TryTake(','));
                    Expect('}');
                }
                break;
            default:
                // Numbers, true, false and null pass as one run of characters, such as -1.5e+3,
                // with no check of their form. An empty run, as at the comma in {"a":,}, is a
                // fault.
                var start = _at;
                while (_at < _text.Length && (char.IsLetterOrDigit(_text[_at]) || "+-.".Contains(_text[_at])))
                    _at++;
                if (_at == start)
                    throw Fault("expected a value");
                break;
        }
    }

    private string ReadString()
    {
        Expect('"');
        var text = new StringBuilder();
        while (true)
        {
            if (_at >= _text.Length)
                throw Fault("a string does not end");
            var c = _text[_at++];
            if (c == '\n')
                _line++;
            if (c == '"')
                return text.ToString();
            if (c != '\\')
            {
                text.Append(c);
                continue;
            }
            if (_at >= _text.Length)
                throw Fault("a string does not end");
            var escape = _text[_at++];
            switch (escape)
            {
                case 'u' when _at + 4 <= _text.Length:
                    text.Append(
                        (char)int.Parse(_text.Substring(_at, 4), NumberStyles.HexNumber, CultureInfo.InvariantCulture)
                    );
                    _at += 4;
                    break;
                case 'n':
                    text.Append('\n');
                    break;
                case 't':
                    text.Append('\t');
                    break;
                case 'r':
                    text.Append('\r');
                    break;
                case 'b':
                    text.Append('\b');
                    break;
                case 'f':
                    text.Append('\f');
                    break;
                case '"' or '\\' or '/':
                    text.Append(escape);
                    break;
                default:
                    throw Fault($"unknown escape \\{escape}");
            }
        }
    }

    private void Expect(char c)
    {
        if (!TryTake(c))
            throw Fault($"expected '{c}'");
    }

    private bool TryTake(char c)
    {
        SkipSpace();
        // The whitespace stays consumed on a mismatch, so the fault from Expect names the line of
        // the unexpected character.
        if (Peek() != c)
            return false;
        _at++;
        return true;
    }

    /// <summary>
    /// The NUL marks the end of the text and lets callers test a character without a bounds check.
    /// </summary>
    private char Peek() => _at < _text.Length ? _text[_at] : '\0';

    private void SkipSpace()
    {
        for (; _at < _text.Length && char.IsWhiteSpace(_text[_at]); _at++)
            if (_text[_at] == '\n')
                _line++;
    }

    /// <summary>
    /// Returns the exception for the caller to throw. ReadTable passes the row's first line,
    /// because _line has moved on by then.
    /// </summary>
    private FormatException Fault(string what, int? line = null) => new($"line {line ?? _line}: {what}");
}
