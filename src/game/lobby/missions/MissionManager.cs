/*
 * Keeps the running missions, counts their progress and replaces them. The first use of Instance
 * builds the manager: tables first, then saved slots, then new missions for the empty ones.
 * TryAddMissionValue takes in progress, and TryCompleteMission pays a finished slot and draws its
 * successor. The slots live in the single _currentMissions array; MissionInfo is an immutable
 * struct, so a change counts only once it is written back there.
 */
using System.Diagnostics.CodeAnalysis;
using Orvane.Core;
using static Duskmere.Common.AnalyticsHelper;

namespace Duskmere.Lobby;

/// <summary>Three running missions, from easy to hard. Collecting one pays its coins and draws the slot's next.</summary>
public sealed partial class MissionManager
{
    public const int MISSION_COUNT = 3;
    private const int MISSION_MAXIMUM_DIFFICULTY = 3;

    private static MissionManager? _instance;

    private readonly MissionInfo[] _currentMissions = new MissionInfo[MISSION_COUNT];
    private readonly int _onBoardingLevel = OnBoardingManager.MissionOnboardingLevel;

    /// <summary>
    /// Nothing called from here may use Instance or Slots: _instance is assigned only after the
    /// constructor returns, so they would build another manager, and that one another, without end.
    /// </summary>
    private MissionManager()
    {
        OnInit_Dict();
        OnLoad();
        if (FillEmptySlots())
            OnSave();
    }

    public static bool IsReachOnboardingLevel => User.Stage >= Instance._onBoardingLevel;

    private static MissionManager Instance
    {
        get
        {
            Init();
            return _instance;
        }
    }

    private static MissionInfo[] Slots => Instance._currentMissions;

    [MemberNotNull(nameof(_instance))]
    public static void Init() => _instance ??= new();

    public static void Save() => Instance.OnSave();

    /// <summary>
    /// An index outside the slots gives an empty MissionInfo instead of throwing, so
    /// TryCompleteMission just returns false for it.
    /// </summary>
    public static MissionInfo GetMissionInfo(int index) => Slots.ElementAtOrDefault(index);

    public static MissionDef? GetDef(int id) => Instance._dict_Raw.GetValueOrDefault(id);

    /// <param name="includeAd">Also counts advert missions, which the player can finish on the spot.</param>
    public static int HasCompleteMissionCount(bool includeAd) =>
        Slots.Count(slot => slot.IsComplete || (includeAd && slot.Def?.MissionType == MissionType.Watch_Ad));

    /// <summary>Advances the first slot of this kind only; false when there is none.</summary>
    public static bool TryAddMissionValue(MissionType type, int value, bool autoSave)
    {
        var index = Array.FindIndex(Slots, slot => slot.Def?.MissionType == type);
        if (index < 0)
            return false;
        // The sum saturates first, since a plain overflow would turn negative and slip under
        // SetValue's upper cap. With a target of 5, a value of 4 plus 3 becomes 5.
        Slots[index] = Slots[index].SetValue(Maths.AddSaturating(Slots[index].Value, value));
        if (autoSave)
            Save();
        return true;
    }

    public static bool TryCompleteMission(int index, bool autoSave)
    {
        var slot = GetMissionInfo(index);
        if (!slot.IsComplete)
            return false;
        Pay(slot.Def);
        // Counted before the slot changes, so a newly drawn Clear_Mission doesn't count the
        // mission that made room for it. If the finished mission is itself the first of that kind,
        // the cap absorbs the extra point.
        TryAddMissionValue(MissionType.Clear_Mission, 1, autoSave: true);
        Instance.ChangeMission(index);
        if (autoSave)
            Save();
        return true;
    }

    /// <summary>Gives every slot a new mission, finished or not.</summary>
    public static void Reroll()
    {
        for (var index = 0; index < MISSION_COUNT; index++)
            Instance.ChangeMission(index);
        Save();
    }

    /// <summary>
    /// The coins are saved at once, whatever autoSave value TryCompleteMission was given.
    /// </summary>
    private static void Pay(MissionDef mission)
    {
        User.AddCoin(mission.RewardCount);
        User.Save();
        var placement = mission.MissionType == MissionType.Watch_Ad ? Placement.mission_ad : Placement.mission_clear;
        GetCurrency(CurrencyType.gem, Causes.outgame, placement, mission.RewardCount);
    }

    private bool FillEmptySlots()
    {
        var filled = false;
        for (var index = 0; index < MISSION_COUNT; index++)
        {
            if (_currentMissions[index].IsValid)
                continue;
            ChangeMission(index);
            // A difficulty without missions leaves the slot empty, and such a slot gives no reason
            // to save.
            filled |= _currentMissions[index].IsValid;
        }
        return filled;
    }

    /// <summary>
    /// Slot 0 draws from difficulty 1 and slot 2 from difficulty 3. Progress starts again at 0.
    /// </summary>
    private void ChangeMission(int index) => _currentMissions[index] = GenerateNewMission(difficulty: index + 1);

    /// <summary>Every kind is equally likely. The running kinds are avoided, in slot order, while another is left.</summary>
    private MissionInfo GenerateNewMission(int difficulty)
    {
        if (_dict_Difficulty.GetRandomDict(difficulty) is not { } missions)
            return default;
        var types = missions.GetHasMissionTypes();
        // The slot being replaced still holds its old mission, so that kind is avoided too. With
        // kinds A and B on offer and A, B running, A is removed, B is left as the last one and
        // gets drawn again. The list is a copy, so removing from it leaves the tables alone.
        foreach (var slot in _currentMissions)
        {
            if (slot.IsValid && types.Count > 1)
                types.Remove(slot.Def.MissionType);
        }
        return new(missions.GetRandom(types[Rng.Range(0, types.Count)]));
    }
}
