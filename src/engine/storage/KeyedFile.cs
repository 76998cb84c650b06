using System.Text.Json;

namespace Duskmere.Engine;

/// <summary>
/// Texts by key in one JSON file of the data folder, as <see cref="DataFolder"/> holds it. A damaged file is logged and
/// set aside, and reads as the copy before its last write, or else as empty; so does a missing one beside that copy. A
/// write that fails is kept by <see cref="DataFolder"/>, which tries it again until it lands.
/// </summary>
public sealed class KeyedFile(string fileName)
{
    private readonly SortedDictionary<string, string> _entries = Read(fileName);
    private bool _changed;

    public string? this[string key]
    {
        get => _entries.GetValueOrDefault(key);
        set
        {
            if (this[key] == value)
                return;
            _changed = true;
            if (value is null)
                _entries.Remove(key);
            else
                _entries[key] = value;
        }
    }

    public void Clear()
    {
        _entries.Clear();
        _changed = true;
    }

    /// <summary>For calling every frame.</summary>
    public void SaveNewChanges()
    {
        if (_changed)
            Save();
    }

    /// <summary>Writes the changes since the last save. A failure is logged and gives false.</summary>
    public bool Save()
    {
        if (!_changed)
            return true;
        _changed = false;
        try
        {
            DataFolder.WriteText(fileName, ToJson());
            return true;
        }
        catch (Exception exception) when (DiskErrors.IsFailure(exception))
        {
            Log.Error($"[KeyedFile - Save] {fileName}: {exception.Message}");
            return false;
        }
    }

    private string ToJson() =>
        "{\n"
        + string.Join(
            ",\n",
            _entries.Select(e => $"  \"{JsonEncodedText.Encode(e.Key)}\": \"{JsonEncodedText.Encode(e.Value)}\"")
        )
        + "\n}\n";

    private static SortedDictionary<string, string> Read(string fileName)
    {
        string? error;
        try
        {
            if (DataFolder.ReadText(fileName) is not { } text)
            {
                if (!DataFolder.HasPrevious(fileName))
                    return new(StringComparer.Ordinal);
                error = null;
            }
            else if (Parse(text, out error) is { } entries)
                return entries;
        }
        catch (InvalidDataException exception)
        {
            error = exception.Message;
        }
        var copy = DataFolder.Recover(fileName, previous => Parse(previous, out _) is not null);
        Log.Error(
            (
                error is null
                    ? $"[KeyedFile - Read] {fileName} is missing beside the copy before its last write; "
                    : $"[KeyedFile - Read] {fileName} is unreadable and is set aside: {error.TrimEnd('.')}; "
            ) + (copy is null ? DataFolder.StartsAfresh : DataFolder.CopyIsUsed)
        );
        return copy is null ? new(StringComparer.Ordinal) : Parse(copy, out _)!;
    }

    private static SortedDictionary<string, string>? Parse(string text, out string? error)
    {
        var entries = new SortedDictionary<string, string>(StringComparer.Ordinal);
        try
        {
            using var json = JsonDocument.Parse(text);
            foreach (var entry in json.RootElement.EnumerateObject())
                entries[entry.Name] = entry.Value.GetString() ?? "";
            error = null;
            return entries;
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException)
        {
            error = exception.Message;
            return null;
        }
    }
}
