namespace Duskmere.Engine;

/// <summary>
/// The one step through which the systems' files call the runtime where it is still asked: making and listing the
/// folder, Windows' files, and Linux's look at a name where the kernel refuses statx. What the runtime throws for a
/// failure of the system leaves as a <see cref="DiskException"/> with the system's number, and anything else, a
/// fault of the program's included, as it was thrown.
/// </summary>
internal static class RuntimeCalls
{
    public static T Call<T>(Func<T> call, SystemErrors rules)
    {
        try
        {
            return call();
        }
        catch (Exception exception) when (DiskException.FromRuntime(exception, rules) is { } failure)
        {
            throw failure;
        }
    }

    public static void Call(Action call, SystemErrors rules) =>
        Call(
            () =>
            {
                call();
                return 0;
            },
            rules
        );

    /// <summary>The kind of what the runtime's own checks find at a path, which they cannot tell from a file.</summary>
    public static EntryKind KindOf(FileAttributes attributes) =>
        attributes.HasFlag(FileAttributes.ReparsePoint) ? EntryKind.Link
        : attributes.HasFlag(FileAttributes.Directory) ? EntryKind.Folder
        : EntryKind.File;
}
