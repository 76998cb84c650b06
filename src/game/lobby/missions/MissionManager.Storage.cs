/*
 * Builds the mission tables and moves the slots to and from the save file. OnInit_Dict must run
 * before OnLoad, because a saved slot holds only an id and its progress, and the definition is
 * looked up in _dict_Raw. Slots that can't be restored stay empty here, and the constructor then
 * tries to fill them.
 */
using Orvane.Core;
using Orvane.Statics;
using Orvane.Util;

namespace Duskmere.Lobby;

public sealed partial class MissionManager
{
    internal const string SAVE_FILE_NAME = "mission";

    /// <summary>
    /// A definition enters both tables or neither: this one finds it by id, the next serves random
    /// draws by difficulty.
    /// </summary>
    private readonly Dictionary<int, MissionDef> _dict_Raw = [];
    private readonly MissionDictByDifficulty _dict_Difficulty = new();

    /// <summary>
    /// Slot 0 is stored as "0.id" and "0.value". With other names, OnLoad would no longer find the
    /// slots of existing saves.
    /// </summary>
    private static string IdMember(int slot) => $"{slot}.id";

    private static string ValueMember(int slot) => $"{slot}.value";

    private void OnInit_Dict()
    {
        var rows = DataBase.GetValues<MissionData>();
        if (rows.Length == 0)
            Log.Warning("[MissionManager - OnInit_Dict] MissionData is empty !");
        // Rows that are switched off enter neither table, so a saved mission with such an id isn't
        // found and its slot is drawn anew.
        foreach (var def in rows.Where(row => row.use).Select(row => new MissionDef(row)))
        {
            if (def.MissionType == MissionType.Unknown)
                Log.Warning(
                    $"[MissionManager - OnInit_Dict] MissionData({def.ID})'s MissionType({def.MissionType:D}) is invalid !"
                );
            else if (!_dict_Raw.TryAdd(def.ID, def))
                Log.Warning($"[MissionManager - OnInit_Dict] MissionData({def.ID}) is already exist !");
            else
                _dict_Difficulty.Add(def);
        }
    }

    private void OnLoad()
    {
        if (
            FileSaveUtil.LoadObject(SAVE_FILE_NAME, [.. Enumerable.Range(0, MISSION_COUNT).Select(IdMember)])
            is not { } saved
        )
            return;
        for (var slot = 0; slot < MISSION_COUNT; slot++)
        {
            if (!saved.Has(IdMember(slot)))
                continue;
            var id = saved[IdMember(slot)].AsInt;
            // SetValue caps the progress at the table's current target: a saved 7 with a target of
            // 5 loads as 5.
            if (_dict_Raw.TryGetValue(id, out var def))
                _currentMissions[slot] = new MissionInfo(def).SetValue(saved[ValueMember(slot)].AsInt);
            else
                Log.Warning($"[MissionManager - OnLoad] Def({id}) is null !");
        }
    }

    private void OnSave()
    {
        JSONClass root = [];
        foreach (var (slot, mission) in _currentMissions.Index())
        {
            // An empty slot writes no members, and OnLoad skips it because its id is missing.
            if (mission.IsValid)
                (root[IdMember(slot)], root[ValueMember(slot)]) = (mission.Def.ID, mission.Value);
            else
                Log.Warning($"[MissionManager - OnSave] CurrentMissions[{slot}](-1) is invalid !");
        }
        FileSaveUtil.SaveJson(SAVE_FILE_NAME, root);
    }
}
