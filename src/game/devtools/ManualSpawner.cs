/*
 * Turns a number key into a group index, 1 into 0 and 5 into 4, and spawns from that group's
 * living spawners.
 */
using Duskmere.Assassin.EnemyInfo;
using Duskmere.Common;

namespace Duskmere.DevTools;

/// <summary>1 to 5 each make a group of spawners spawn once.</summary>
public sealed class ManualSpawner : BehaviourBase
{
    private static readonly Key[] Keys = [Key.Digit1, Key.Digit2, Key.Digit3, Key.Digit4, Key.Digit5];

    internal List<SpawnerList?> _spawnerList = [];

    public void Spawn(int index)
    {
        // An index without a group, or a null group, gives an empty list and nothing spawns.
        foreach (var spawner in _spawnerList.ElementAtOrDefault(index)?.List ?? [])
            spawner.IfAlive()?.Spawn();
    }

    protected override void OnFrame()
    {
        // Of several keys pressed together, only the lowest number counts.
        if (Array.FindIndex(Keys, Input.IsPressed) is >= 0 and var group)
            Spawn(group);
    }

    public sealed record SpawnerList(List<EnemySpawner?> List);
}
