using Orvane.Util;

namespace Orvane.Core;

/// <summary>
/// Reads and writes the save files; it never throws. Writes are atomic, and a file that could not be read is set aside
/// instead of being overwritten.
/// </summary>
public static class FileSaveUtil
{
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

    /// <summary>The empty text when the file is missing or unreadable.</summary>
    public static string Load(string? fileName, bool useEncodeFileName, bool useEncodeData)
    {
        if (string.IsNullOrEmpty(fileName))
        {
            Log.Error("[Orvane.Core.FileSaveUtil.Load] 파일명이 비어있습니다.");
            return "";
        }
        var storedName = StoredName(fileName, useEncodeFileName);
        try
        {
            var text = DataFolder.ReadText(storedName) ?? "";
            return useEncodeData ? text.DecodeFromBase64() : text;
        }
        catch (Exception exception)
        {
            DataFolder.MarkDamaged(storedName);
            Log.Error($"[FileSaveUtil - Load] {exception.Message}\n\n{exception.StackTrace}");
            return "";
        }
    }

    public static void SaveJson(string fileName, JSONNode root) => Save(fileName, root.ToString(), true, true);

    /// <summary>The root of an encoded save; null when there is none, or when it is damaged or of another kind.</summary>
    public static T? LoadJson<T>(string fileName)
        where T : JSONNode => LoadRecord(fileName, text => JSONNode.Parse(text) as T);

    /// <summary>As <see cref="LoadJson"/>; an object that holds only other members than these counts as damaged.</summary>
    public static JSONClass? LoadObject(string fileName, params string[] members) =>
        LoadRecord(
            fileName,
            text => JSONNode.Parse(text) is JSONClass root && (root.Count == 0 || members.Any(root.Has)) ? root : null
        );

    /// <summary>As <see cref="LoadJson"/>, with a parser that answers null for what it cannot read.</summary>
    public static T? LoadRecord<T>(string fileName, Func<string, T?> parse)
        where T : class
    {
        var text = Load(fileName, true, true);
        if (text.Length == 0)
            return null;
        if (parse(text) is { } record)
            return record;
        DataFolder.MarkDamaged(StoredName(fileName, encoded: true));
        Log.Error($"[FileSaveUtil - Load] {fileName} is damaged and will be set aside.");
        return null;
    }

    private static string StoredName(string fileName, bool encoded) => encoded ? fileName.EncodeToBase64() : fileName;
}
