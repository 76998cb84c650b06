namespace Duskmere.Engine;

/// <summary>One of the game's own files could not be read at the start, and the game must not run over it.</summary>
public sealed class UnreadableFileException(string name, Exception reason)
    : IOException($"{name} cannot be read: {reason.Message}", reason)
{
    public string Name { get; } = name;
}
