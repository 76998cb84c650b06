namespace Duskmere.Engine;

/// <summary>
/// Where the data folder keeps what must not be lost but is in a file's way: a damaged save, or a folder at a log's
/// name. Each is kept aside under the first of "name.damaged-1", "name.damaged-2" and so on that is free when it is
/// made: a copy is made only where nothing stands, and a move never replaces, so a name taken by anything, made by
/// another program a moment before included, is passed over and what stands there is left alone. No look comes first,
/// which could fail or be outrun.
/// </summary>
internal static class Aside
{
    /// <summary>
    /// The most numbers tried for one name: a player's folder keeps a few damaged copies at most, and a file system
    /// that answers that every name is taken must not hold a frame, or the quit, for long.
    /// </summary>
    public const int MostNumbers = 100;

    public static string NameOf(string name, int number) => $"{name}.damaged-{number}";

    /// <summary>Moves what stands at the name to a free name, which it returns.</summary>
    public static string Move(IDisk disk, string name) =>
        FirstTaken(name, aside => Made(() => disk.RenameNew(name, aside)));

    /// <summary>
    /// Takes a step that makes, replaces or removes the file of this name. When what stands there is no file of the
    /// game's, such as a folder, it is moved aside and the step taken again, or the step would fail for ever; the
    /// report gets the disk's words for what stood there and its new name.
    /// </summary>
    public static T MakingWay<T>(IDisk disk, string name, Func<T> step, Action<string, string> report)
    {
        try
        {
            return step();
        }
        catch (InvalidDataException exception)
        {
            report(exception.Message, Move(disk, name));
            return step();
        }
    }

    public static void MakingWay(IDisk disk, string name, Action step, Action<string, string> report) =>
        MakingWay(
            disk,
            name,
            () =>
            {
                step();
                return 0;
            },
            report
        );

    /// <summary>
    /// Copies the damage to a name of its own, unless a copy of it, whole or cut short by a crash or a full disk, is
    /// already there from an earlier try; returns the copy's name. Only such a copy of its own is ever written over.
    /// </summary>
    public static string Copy(IDisk disk, string name, byte[] damage) =>
        FirstTaken(
            name,
            aside =>
                Made(() => disk.WriteNew(aside, damage))
                || Compare(disk, aside, damage) switch
                {
                    Match.Same => true,
                    Match.CutShort => Made(() => disk.WriteAndFlush(aside, damage)),
                    _ => false,
                }
        );

    /// <summary>The first name in the line that the step takes; it answers false for one that something else holds.</summary>
    /// <exception cref="IOException">Every name up to the last number is taken: the step fails as on a failing disk.</exception>
    private static string FirstTaken(string name, Func<string, bool> takes)
    {
        for (var number = 1; number <= MostNumbers; number++)
        {
            if (takes(NameOf(name, number)))
                return NameOf(name, number);
        }
        throw new IOException(
            $"{name} cannot be set aside: {NameOf(name, 1)} to {NameOf(name, MostNumbers)} are all taken."
        );
    }

    /// <summary>Whether the step made its entry: false where something stands at the name already.</summary>
    private static bool Made(Action step)
    {
        try
        {
            step();
            return true;
        }
        catch (Exception exception) when (DiskErrors.IsTaken(exception))
        {
            return false;
        }
    }

    private enum Match
    {
        Other,
        Same,

        /// <summary>It holds the first bytes of the damage only: a copy of it that a crash or a full disk cut short.</summary>
        CutShort,
    }

    /// <summary>What a copy kept aside earlier holds, beside this damage; one that cannot be read is another.</summary>
    private static Match Compare(IDisk disk, string aside, byte[] damage)
    {
        try
        {
            if (disk.Length(aside) > damage.Length)
                return Match.Other;
            var kept = disk.Read(aside);
            if (!damage.AsSpan().StartsWith(kept))
                return Match.Other;
            return kept.Length == damage.Length ? Match.Same : Match.CutShort;
        }
        catch (Exception exception) when (DiskErrors.IsFailure(exception) || exception is InvalidDataException)
        {
            return Match.Other;
        }
    }
}
