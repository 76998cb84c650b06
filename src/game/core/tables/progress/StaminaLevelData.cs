/*
 * Finds the stamina row for a level in a sorted copy of the table, which the first lookup makes
 * once DataBase is initialized.
 */
using System.Diagnostics.CodeAnalysis;

namespace Orvane.Statics;

/// <summary>The stamina ceiling from a stage on.</summary>
public sealed class StaminaLevelData : Data
{
    private static List<StaminaLevelData>? _list;

    public int condition_level;
    public int maximum_stamina;

    public static bool TryInit()
    {
        if (!DataBase.Initialized)
        {
            Log.Warning("[StaminaLevelData - TryInit] DataBase is not initialized!");
            return false;
        }
        // FindLast below relies on this ascending order.
        _list = [.. DataBase.GetValues<StaminaLevelData>().OrderBy(row => row.condition_level)];
        if (_list.Count == 0)
            Log.Warning("[StaminaLevelData - TryInit] StaminaLevelData is empty!");
        return _list.Count > 0;
    }

    /// <summary>The last row that the level has reached.</summary>
    public static bool TryGetLevelData(int level, [NotNullWhen(true)] out StaminaLevelData? levelData)
    {
        // Only a null list is loaded here; an empty one is kept until TryInit is called again.
        if (_list is null)
            TryInit();
        // With rows from 1, 10 and 20, level 15 gives the row of 10 and level 0 gives null.
        levelData = _list?.FindLast(row => row.condition_level <= level);
        return levelData is not null;
    }
}
