/*
 * Reads the legend below the grid into the map's clear condition, beats and placements. ReadLegend
 * hands each line to ReadEntry, which picks a reader by the key; the readers take words from the
 * one LegendLine in turn, so the order of the calls is the grammar. Letters and stops are looked
 * up on the grid, which must therefore be read before. A fault ends the parse with an exception
 * that points at the word read last.
 */
using System.Text.Json;
using Duskmere.Assassin;
using Duskmere.Assassin.Level;

namespace Duskmere.Content;

internal sealed partial class StageParser
{
    /// <summary>
    /// The order matters: a word's index times 45 is its yaw, so southeast, at index 3, gives 135.
    /// </summary>
    private static readonly string[] Compass =
    [
        "north",
        "northeast",
        "east",
        "southeast",
        "south",
        "southwest",
        "west",
        "northwest",
    ];

    private void ReadLegend()
    {
        for (var index = FirstGridLine + _map.Length; index < _lines.Length; index++)
        {
            if (_lines[index] is "" or ['#', ..])
                continue;
            var line = new LegendLine(_file, index + 1, _lines[index]);
            ReadEntry(line);
            // Word runs before Error is called, so that the column given is that of the surplus
            // word.
            if (line.HasMore)
                throw line.Error($"'{line.Word("more")}' makes no sense here");
        }
    }

    private void ReadEntry(LegendLine line)
    {
        switch (line.Word("a key"))
        {
            case "clear:":
                _map.Condition = line.OneOf(
                    ("kill", LevelClearCondition.Kill_All),
                    ("goal", LevelClearCondition.Goal_In),
                    ("rescue", LevelClearCondition.Rescue_All)
                );
                // A clear line without "in" sets the limit back to 0, and a later clear line
                // replaces an earlier one.
                _map.TimeLimit = line.Takes("in") ? line.Number() : 0;
                break;
            case "beat:":
                _map.Beats.Add(ReadStops(line));
                break;
            case [>= 'a' and <= 'z' and var letter, ':']:
                if (_map.Legend.ContainsKey(letter))
                    throw line.Error($"'{letter}' is explained twice");
                if (!_map.CellsOf((Tile)letter).Any())
                    throw line.Error($"'{letter}' is nowhere on the grid");
                // The name is read last, which is why the loops over options stop at "as" and
                // leave it unread.
                _map.Legend[letter] = ReadPlacement(line) with { Name = line.Takes("as") ? line.Word("a name") : null };
                break;
            default:
                throw line.Error("expected 'clear:', 'beat:', or a small letter and a colon");
        }
    }

    /// <summary>
    /// The fixed words are tried first and anything else must be an enemy's kind, so a kind whose
    /// legend name equalled one of them could not be reached.
    /// </summary>
    private Placement ReadPlacement(LegendLine line)
    {
        if (line.Takes("mark"))
            return new Placement.Mark();
        if (line.Takes("jewel"))
            return new Placement.Jewel(line.Number());
        if (line.Takes("weapon"))
            return new Placement.Weapon(line.Number());
        if (line.Takes("buff"))
            return new Placement.Buff(
                line.OneOf(
                    ("speed", PlayerBuffType.Speed_Up),
                    ("giant", PlayerBuffType.Giant),
                    ("reach", PlayerBuffType.Giant_Weapon)
                )
            );
        return line.Takes("spawner") ? ReadSpawner(line) : ReadEnemy(line);
    }

    private static Placement.Spawner ReadSpawner(LegendLine line)
    {
        var spawner = new Placement.Spawner(ReadKind(line));
        // Options come in any order, and a repeated one replaces the earlier value; those left out
        // keep the record's defaults.
        while (line.Peek() is not ("" or "as"))
            spawner = line.Word("an option") switch
            {
                "count" => spawner with { Count = line.Number() },
                "every" => spawner with { Every = line.Number() },
                "after" => spawner with { After = line.Number() },
                var other => throw line.Error($"'{other}' is not count, every or after"),
            };
        return spawner;
    }

    private Placement.Enemy ReadEnemy(LegendLine line)
    {
        var enemy = new Placement.Enemy(ReadKind(line));
        while (line.Peek() is not ("" or "as"))
            enemy = line.Word("an option") switch
            {
                "patrol" => enemy with { Route = ReadStops(line) },
                "roam" => enemy with { Roams = true },
                "immune" => enemy with { IsImmune = true },
                "level" => enemy with { ExtraLevels = line.Number() },
                var word when Compass.Contains(word) => enemy with { Facing = 45 * Compass.IndexOf(word) },
                var other => throw line.Error($"'{other}' is not a direction, patrol, roam, immune or level"),
            };
        return enemy;
    }

    /// <summary>
    /// The words come from the enum's own names in kebab case, so renaming a member changes what
    /// legends must say.
    /// </summary>
    private static EnemyKind ReadKind(LegendLine line) =>
        line.OneOf([
            .. Enum.GetValues<EnemyKind>()
                .Select(kind => (JsonNamingPolicy.KebabCaseLower.ConvertName($"{kind}"), kind)),
        ]);

    /// <summary>
    /// Takes at least one stop, then goes on while the next word is a single character. In "patrol
    /// 1 2 roam" the longer "roam" ends the list, so an option of one letter would be mistaken for
    /// a stop.
    /// </summary>
    private List<Cell> ReadStops(LegendLine line)
    {
        List<Cell> stops = [];
        do
        {
            var word = line.Word("a digit or letter of the grid");
            stops.Add(
                word is [var symbol] && _map.CellsOf((Tile)symbol).ToList() is [var only]
                    ? only
                    : throw line.Error($"a stop is a symbol that is on the grid exactly once, and '{word}' is not")
            );
        } while (line.Peek().Length == 1);
        return stops;
    }
}
