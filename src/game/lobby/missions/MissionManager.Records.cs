using System.Diagnostics.CodeAnalysis;

namespace Duskmere.Lobby;

public sealed partial class MissionManager
{
    /// <summary>One slot: its mission, if it has one, and the progress.</summary>
    public readonly record struct MissionInfo(MissionDef? Def, int Value = 0)
    {
        [MemberNotNullWhen(true, nameof(Def))]
        public bool IsValid => Def is not null;

        [MemberNotNullWhen(true, nameof(Def))]
        public bool IsComplete => IsValid && Value >= Def.Condition;

        /// <summary>A copy with this progress, cut off at the target.</summary>
        public MissionInfo SetValue(int value) => this with { Value = Math.Min(Def?.Condition ?? 0, value) };
    }

    /// <summary>Missions by kind, both in table order.</summary>
    private sealed class MissionDict
    {
        private readonly OrderedDictionary<MissionType, List<MissionDef>> _dict = [];

        public void Add(MissionDef def)
        {
            _dict.TryAdd(def.MissionType, []);
            _dict[def.MissionType].Add(def);
        }

        public List<MissionType> GetHasMissionTypes() => [.. _dict.Keys];

        public MissionDef GetRandom(MissionType type) => _dict[type][Rng.Range(0, _dict[type].Count)];
    }

    private sealed class MissionDictByDifficulty
    {
        private readonly MissionDict?[] _listByDifficulty = new MissionDict?[MISSION_MAXIMUM_DIFFICULTY];

        public void Add(MissionDef def) => (_listByDifficulty[IndexOf(def.Difficulty)] ??= new()).Add(def);

        /// <summary>Null when the difficulty has no missions.</summary>
        public MissionDict? GetRandomDict(int difficulty) => _listByDifficulty[IndexOf(difficulty)];

        private static int IndexOf(int difficulty) => Math.Clamp(difficulty, 1, MISSION_MAXIMUM_DIFFICULTY) - 1;
    }
}
