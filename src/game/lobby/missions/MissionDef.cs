/*
 * Wraps one mission row together with the type row it points to, looked up once in the
 * constructor. The numbers come straight from the mission row and the description from the type
 * row, so a missing type row costs a warning and the description, not the mission.
 */
using Orvane.Statics;

namespace Duskmere.Lobby;

public sealed class MissionDef
{
    private readonly MissionData _rawData;
    private readonly MissionTypeData? _rawTypeData;

    public MissionDef(MissionData rawData)
    {
        _rawData = rawData;
        _rawTypeData = DataBase.Get<MissionTypeData>(rawData.mission_type_id);
        if (_rawTypeData is null)
            Log.Warning($"[MissionDef - Create] rawData({rawData.id})'s TypeData({rawData.mission_type_id}) is null !");
    }

    public int ID => _rawData.id;

    /// <summary>
    /// The cast checks nothing, so an id that the enum lacks yields an unnamed value.
    /// </summary>
    public MissionType MissionType => (MissionType)_rawData.mission_type_id;

    public int Difficulty => _rawData.difficulty;

    /// <summary>In coins.</summary>
    public int RewardCount => _rawData.reward_count;

    /// <summary>The count to reach.</summary>
    public int Condition => _rawData.value;

    /// <summary>The description in the current language.</summary>
    public string? Dsec_Locale => _rawTypeData is { desc.Length: > 0 } ? _rawTypeData.desc.Locale() : null;
}
