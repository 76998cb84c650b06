namespace Duskmere.Engine;

/// <summary>Why the system failed a step, as a player can be told what to do about it.</summary>
public enum FailureCause
{
    /// <summary>The system does not let the game have the file.</summary>
    Denied,

    /// <summary>The disk, or the system below it, reported an error.</summary>
    DeviceError,

    /// <summary>Another program holds the file, such as a scanner or a backup.</summary>
    HeldByAnotherProgram,
}
