using Duskmere.Common;
using Orvane.Statics;
using Orvane.Util;

namespace Orvane.Core;

/// <summary>
/// Reads and writes the save files; no failure of the disk's reaches the caller. A read gives what the game holds of the file (<see
/// cref="DataFolder"/>), which read the saves from the disk at the start: what was read, or what was written since.
/// Writes are atomic, and land in the order in which they were made. A write that fails is kept and tried again at the
/// next save, every few seconds and at quitting, until it lands, and every later write waits behind it. The player
/// hears when saving stops and resumes. A damaged file is set aside at once, and the copy before its last write takes
/// its place when that copy is sound; so it does for a missing file beside a sound copy.
/// </summary>
public static class FileSaveUtil
{
    private static bool _playerKnowsOfFailure;

    public static void Save(string? fileName, string? data, bool useEncodeFileName, bool useEncodeData)
    {
        if (string.IsNullOrEmpty(fileName))
        {
            Log.Error("[Orvane.Core.FileSaveUtil.Save] 파일명이 비어있습니다.");
            return;
        }
        if (string.IsNullOrEmpty(data))
        {
            Log.Warning("[Orvane.Core.FileSaveUtil.Save] 저장할 정보가 비어있습니다.");
            data = "";
        }
        try
        {
            DataFolder.WriteText(StoredName(fileName, useEncodeFileName), useEncodeData ? data.EncodeToBase64() : data);
        }
        catch (Exception exception) when (DiskErrors.IsFailure(exception))
        {
            Log.Error($"[FileSaveUtil - Save] {exception.Message}\n\n{exception.StackTrace}");
        }
    }

    /// <summary>
    /// Writes a file that the game never reads back, such as a cache of what a server answered, in its turn among the
    /// saves; what it replaces is not read, and no copy of it is kept.
    /// </summary>
    public static void SaveUnread(string fileName, string data)
    {
        try
        {
            DataFolder.WriteUnread(fileName, data);
        }
        catch (Exception exception) when (DiskErrors.IsFailure(exception))
        {
            Log.Error($"[FileSaveUtil - SaveUnread] {exception.Message}");
        }
    }

    /// <summary>
    /// For calling every frame: tells the player when saving stops and resumes. A save that another program holds back
    /// for a moment, as a scanner may, is no stop until it has lasted about a second.
    /// </summary>
    public static void ToastWhenSavingStopsOrResumes()
    {
        if (!DataBase.Initialized)
            return;
        var isFailing = DataFolder.HasHeldUpWrites;
        if (isFailing == _playerKnowsOfFailure)
            return;
        _playerKnowsOfFailure = isFailing;
        ToastMessage.Show((isFailing ? LocaleKey.SAVE_FAILING_TOAST : LocaleKey.SAVE_RESUMED_TOAST).Locale());
    }

    /// <summary>The empty text when the file is missing, or damaged beyond its previous copy.</summary>
    public static string Load(string? fileName, bool useEncodeFileName, bool useEncodeData)
    {
        if (string.IsNullOrEmpty(fileName))
        {
            Log.Error("[Orvane.Core.FileSaveUtil.Load] 파일명이 비어있습니다.");
            return "";
        }
        return Read(fileName, StoredName(fileName, useEncodeFileName), useEncodeData, _ => true) ?? "";
    }

    public static void SaveJson(string fileName, JSONNode root) => Save(fileName, root.ToString(), true, true);

    /// <summary>The root of an encoded save; null when there is none, or when it is damaged or of another kind.</summary>
    public static T? LoadJson<T>(string fileName)
        where T : JSONNode => LoadRecord(fileName, text => JSONNode.Parse(text) as T);

    /// <summary>As <see cref="LoadJson"/>; an object that holds only other members than these counts as damaged.</summary>
    public static JSONClass? LoadObject(string fileName, params string[] members) =>
        LoadRecord(fileName, text => AsObject(text, members));

    /// <summary>The object that the text holds, when it has one of these members or none at all; else null.</summary>
    public static JSONClass? AsObject(string text, params string[] members) =>
        JSONNode.Parse(text) is JSONClass root && (root.Count == 0 || members.Any(root.Has)) ? root : null;

    /// <summary>As <see cref="LoadJson"/>, with a parser that answers null for what it cannot read.</summary>
    public static T? LoadRecord<T>(string fileName, Func<string, T?> parse)
        where T : class
    {
        T? parsed = null;
        Read(fileName, StoredName(fileName, encoded: true), true, text => (parsed = Parse(parse, text)) is not null);
        return parsed;
    }

    /// <summary>
    /// The decoded text when it passes the check, or null. Empty text passes unchecked unless a previous copy shows
    /// that the file once held more.
    /// </summary>
    private static string? Read(string fileName, string storedName, bool isEncoded, Func<string, bool> isGood)
    {
        string? stored;
        try
        {
            stored = DataFolder.ReadText(storedName);
        }
        catch (InvalidDataException exception)
        {
            return Recover(fileName, storedName, isEncoded, isGood, exception.Message);
        }
        if (stored is null)
            return DataFolder.HasPrevious(storedName)
                ? Recover(fileName, storedName, isEncoded, isGood, damage: null)
                : null;
        // The game never leaves an empty copy, nor one beside an empty file, so either shows damage.
        if (stored.Length == 0 && !DataFolder.HasPrevious(storedName))
            return "";
        if (Decode(stored, isEncoded) is { Length: > 0 } text && isGood(text))
            return text;
        return Recover(
            fileName,
            storedName,
            isEncoded,
            isGood,
            stored.Length == 0 ? "it is empty" : "its content cannot be read"
        );
    }

    private static string? Recover(
        string fileName,
        string storedName,
        bool isEncoded,
        Func<string, bool> isGood,
        string? damage
    )
    {
        var previous = DataFolder.Recover(storedName, stored => Decode(stored, isEncoded) is { } text && isGood(text));
        Log.Error(
            (
                damage is null
                    ? $"[FileSaveUtil - Load] {fileName} is missing beside the copy before its last write; "
                    : $"[FileSaveUtil - Load] {fileName} is damaged and is set aside: {damage.TrimEnd('.')}; "
            ) + (previous is null ? DataFolder.StartsAfresh : DataFolder.CopyIsUsed)
        );
        return previous is null ? null : Decode(previous, isEncoded);
    }

    private static string? Decode(string stored, bool isEncoded)
    {
        try
        {
            return isEncoded ? stored.DecodeFromBase64() : stored;
        }
        catch (FormatException)
        {
            return null;
        }
    }

    private static T? Parse<T>(Func<string, T?> parse, string text)
        where T : class
    {
        try
        {
            return parse(text);
        }
        catch (Exception exception) when (exception is FormatException or InvalidOperationException)
        {
            return null;
        }
    }

    private static string StoredName(string fileName, bool encoded) => encoded ? fileName.EncodeToBase64() : fileName;
}
