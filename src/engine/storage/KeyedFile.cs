using System.Text.Json;

namespace Duskmere.Engine;

/// <summary>
/// Texts by key in one JSON file of the data folder. A damaged file is logged and set aside, and reads as the copy
/// before its last write, or else as empty. A file that cannot be read is left as it is.
/// </summary>
public sealed class KeyedFile(string fileName)
{
    private const float RetrySeconds = 3;

    private readonly SortedDictionary<string, string> _entries = Read(fileName);
    private bool _changed;
    private bool _lastSaveFailed;
    private float _retryAt;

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

    /// <summary>For calling every frame: a write that failed is tried again every few seconds.</summary>
    public void SaveNewChanges()
    {
        if (_changed || (_lastSaveFailed && Time.RealNow >= _retryAt))
            Save();
    }

    /// <summary>Writes whatever the file lacks. A failure is logged and gives false.</summary>
    public bool Save()
    {
        if (!_changed && !_lastSaveFailed)
            return true;
        var isRetry = _lastSaveFailed && !_changed;
        _changed = _lastSaveFailed = false;
        try
        {
            DataFolder.WriteText(fileName, ToJson());
            return true;
        }
        catch (Exception exception) when (DataFolder.IsDiskFailure(exception))
        {
            if (!isRetry)
                Log.Error($"[KeyedFile - Save] {fileName}: {exception.Message}");
            _lastSaveFailed = true;
            _retryAt = Time.RealNow + RetrySeconds;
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
        string text;
        try
        {
            text = DataFolder.ReadText(fileName) ?? "{}";
        }
        catch (Exception exception) when (DataFolder.IsDiskFailure(exception))
        {
            Log.Error($"[KeyedFile - Read] {fileName} cannot be read and is left as it is: {exception.Message}");
            return new(StringComparer.Ordinal);
        }
        catch (InvalidDataException)
        {
            // Something else stands at the file's place.
            text = "";
        }
        if (Parse(text, out var error) is { } entries)
            return entries;
        Log.Error($"[KeyedFile - Read] {fileName} is unreadable and is set aside: {error}");
        return DataFolder.Recover(fileName, previous => Parse(previous, out _) is not null) is { } copy
            ? Parse(copy, out _)!
            : new(StringComparer.Ordinal);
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
