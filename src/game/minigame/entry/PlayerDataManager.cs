/*
 * Holds the progress in memory and moves it to and from the two stores as JSON. A changed
 * curStageNum lasts only in memory until LocalSave or AutoSave runs, and LoadLocalSavedData
 * replaces the whole object, dropping unsaved changes and leaving older references to playerData
 * stale.
 */
using System.Text.Json;

namespace Duskmere.Minigame.HitAndRun;

/// <summary>Keeps the minigame's progress twice, in a file of its own and in the preferences; the file wins.</summary>
public sealed class PlayerDataManager : MonoShared<PlayerDataManager>
{
    public const string SaveKey = "SLSave";
    public const string FileName = "minigame.json";

    public PlayerData playerData { get; private set; } = new();

    public int curStageNum
    {
        get => playerData.curStageNum;
        set => playerData.curStageNum = value;
    }

    public void LoadLocalSavedData()
    {
        // The preferences are read only if the file yields nothing usable. A file holding stage 0
        // is turned down by Parse, so a valid copy in the preferences still saves the progress.
        if ((Parse(new KeyedFile(FileName)[SaveKey]) ?? Parse(Prefs.GetString(SaveKey))) is { } saved)
        {
            playerData = saved;
            Log.Info($"Loaded SaveData at stage {curStageNum}.");
            return;
        }
        Log.Info("Creating new SaveData...");
        playerData = new();
        Log.Info("Creating new SaveData Done!");
    }

    public void AutoSave()
    {
        LocalSave();
        Log.Info("***AutoSaved!!");
    }

    /// <summary>Each of the two stores logs its own failure.</summary>
    public void LocalSave()
    {
        var json = JsonSerializer.Serialize(playerData);
        Prefs.SetString(SaveKey, json);
        if (new KeyedFile(FileName) { [SaveKey] = json }.Save())
            Log.Info($"Saved {json}");
    }

    private static PlayerData? Parse(string? json)
    {
        if (string.IsNullOrEmpty(json))
            return null;
        try
        {
            // Stages count from 1, so a lower number is treated like a missing save. JSON without
            // the property passes, since curStageNum then keeps its initial 1.
            return JsonSerializer.Deserialize<PlayerData>(json) is { curStageNum: >= 1 } data ? data : null;
        }
        catch (JsonException exception)
        {
            Log.Error($"[PlayerDataManager - Load] {SaveKey} is unreadable: {exception.Message}");
            return null;
        }
    }
}
