using Duskmere.Common;
using Orvane.Statics;
using Orvane.Util;

namespace Orvane.Core;

/// <summary>
/// Reads and writes the save files; it never throws. Writes are atomic, and land in the order in which they were made.
/// A write that fails is kept and tried again at the next save, every few seconds and at quitting, until it lands,
/// unless the file is read again first, and every later write waits behind it (<see cref="DataFolder"/>); the player
/// hears when saving stops and resumes. A damaged file is set aside at once, and the copy before its last write takes
/// its place when that copy is sound. A file that could not be read is left as it is.
/// </summary>
public static class FileSaveUtil
{
    private static bool _playerKnowsOfFailure;

    /// <summary>Some save has not reached the disk yet.</summary>
    public static bool HasPending => DataFolder.IsFailingToWrite;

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
        catch (Exception exception)
        {
            Log.Error($"[FileSaveUtil - Save] {exception.Message}\n\n{exception.StackTrace}");
        }
    }

    /// <summary>For calling every frame: tells the player when saving stops and resumes.</summary>
    public static void RetryWhenDue()
    {
        if (!DataBase.Initialized)
            return;
        var isFailing = DataFolder.IsFailingToWrite;
        if (isFailing == _playerKnowsOfFailure)
            return;
        _playerKnowsOfFailure = isFailing;
        ToastMessage.Show((isFailing ? LocaleKey.SAVE_FAILING_TOAST : LocaleKey.SAVE_RESUMED_TOAST).Locale());
    }

    /// <summary>Tries every pending save once more, in order; true when none is left.</summary>
    public static bool WritePending() => DataFolder.WritePending();

    /// <summary>The empty text when the file is missing, unreadable or damaged beyond its previous copy.</summary>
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
        T? record = null;
        Read(fileName, StoredName(fileName, encoded: true), true, text => (record = Parse(parse, text)) is not null);
        return record;
    }

    /// <summary>
    /// The decoded text when it passes the check, or null. Empty text passes unchecked unless a previous copy shows
    /// that the file once held more.
    /// </summary>
    private static string? Read(string fileName, string storedName, bool isEncoded, Func<string, bool> isGood)
    {
        // Who reads a file takes the disk's version for its own, which drops a write still pending (DataFolder).
        string? stored;
        try
        {
            stored = DataFolder.ReadText(storedName);
        }
        catch (Exception exception) when (DataFolder.IsDiskFailure(exception))
        {
            Log.Error(
                $"[FileSaveUtil - Load] {fileName} cannot be read and is left as it is: {exception.Message}\n\n{exception.StackTrace}"
            );
            return null;
        }
        catch (InvalidDataException exception)
        {
            return Recover(fileName, storedName, isEncoded, isGood, exception.Message);
        }
        if (stored is null)
            return null;
        if (stored.Length == 0 && !HasPrevious(storedName))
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
        string reason
    )
    {
        var previous = DataFolder.Recover(storedName, stored => Decode(stored, isEncoded) is { } text && isGood(text));
        Log.Error(
            $"[FileSaveUtil - Load] {fileName} is damaged and is set aside: {reason.TrimEnd('.')}; "
                + (previous is null ? DataFolder.StartsAfresh : DataFolder.CopyIsUsed)
        );
        return previous is null ? null : Decode(previous, isEncoded);
    }

    /// <summary>
    /// Whether a copy before the last write is there. The game never leaves an empty one, nor one beside an empty
    /// file, so with an empty file it shows damage even when it is empty itself.
    /// </summary>
    private static bool HasPrevious(string storedName)
    {
        try
        {
            return DataFolder.ReadPrevious(storedName) is not null;
        }
        catch (Exception exception) when (DataFolder.IsDiskFailure(exception))
        {
            return false;
        }
        catch (InvalidDataException)
        {
            return true;
        }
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
