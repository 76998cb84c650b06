using System.Text.Json;

namespace Duskmere.Engine;

/// <summary>Texts by key in one JSON file of the data folder. A damaged file is logged and set aside, and reads as empty.</summary>
public sealed class KeyedFile(string fileName)
{
    private readonly SortedDictionary<string, string> _entries = Read(fileName);
    private bool _changed;
    private bool _lastSaveFailed;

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

    /// <summary>For calling every frame: a write that failed is not tried again until the next change.</summary>
    public void SaveNewChanges()
    {
        if (_changed)
            Save();
    }

    /// <summary>Writes whatever the file lacks. A failure is logged and gives false.</summary>
    public bool Save()
    {
        if (!_changed && !_lastSaveFailed)
            return true;
        _changed = _lastSaveFailed = false;
        try
        {
            DataFolder.WriteText(fileName, ToJson());
            return true;
        }
        catch (Exception exception) when (DataFolder.IsDiskFailure(exception))
        {
            Log.Error($"[KeyedFile - Save] {fileName}: {exception.Message}");
            _lastSaveFailed = true;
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
        var entries = new SortedDictionary<string, string>(StringComparer.Ordinal);
        try
        {
            using var json = JsonDocument.Parse(DataFolder.ReadText(fileName) ?? "{}");
            foreach (var entry in json.RootElement.EnumerateObject())
                entries[entry.Name] = entry.Value.GetString() ?? "";
        }
        catch (Exception exception)
            when (exception is JsonException or InvalidOperationException || DataFolder.IsDiskFailure(exception))
        {
            Log.Error($"[KeyedFile - Read] {fileName} is unreadable and will be set aside: {exception.Message}");
            DataFolder.MarkDamaged(fileName);
            entries.Clear();
        }
        return entries;
    }
}
