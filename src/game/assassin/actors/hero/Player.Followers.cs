using Duskmere.Common.Astar;

namespace Duskmere.Assassin.PlayerInfo;

// Rescued citizens walk in the hero's steps, each one node further behind.
public sealed partial class Player
{
    private const int PassedWayLength = 10;

    private readonly List<RescuedCharacter> _rescuedCharacterList = [];

    /// <summary>Newest first; kept only on stages with prisons.</summary>
    private List<Astar_Node>? _passedWayList;

    public void AddRescuedCharacter(RescuedCharacter? character)
    {
        if (!character.IsAlive())
            return;
        _rescuedCharacterList.Add(character);
        character.Rescue();
    }

    private void Init_Followers(bool recordPassedWay)
    {
        // Each would keep the whole of its destroyed stage in memory.
        _rescuedCharacterList.RemoveAll(follower => !follower.IsAlive());
        _passedWayList = recordPassedWay ? [] : null;
    }

    private bool TryRecordPassedWay()
    {
        if (
            _passedWayList is not { } way
            || NodeAt(Entity.Position) is not { Wakable: true } node
            || way.IndexOf(node) is 0 or 1
        )
            return false;
        way.Insert(0, node);
        if (way.Count > PassedWayLength)
            way.RemoveAt(PassedWayLength);
        return true;
    }

    private void NoticeToRescuedCharacters()
    {
        var behind = 1;
        foreach (var follower in _rescuedCharacterList)
        {
            if (follower.IsAlive() && behind < _passedWayList!.Count)
                follower.AddWaypoint(_passedWayList[behind++]);
        }
    }
}
