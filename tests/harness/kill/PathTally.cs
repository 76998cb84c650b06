namespace Duskmere.Harness;

/// <summary>The counts of one path of <see cref="KillVerb"/>.</summary>
internal sealed class PathTally
{
    public int Kills { get; set; }
    public int Landed { get; set; }
    public int Marked { get; set; }
    public int Faults { get; set; }
}
