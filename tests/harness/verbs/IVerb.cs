namespace Duskmere.Harness;

/// <summary>A command of the harness. Every class that implements this is found by reflection.</summary>
internal interface IVerb
{
    /// <summary>The verb's name, then its arguments.</summary>
    string Usage { get; }

    /// <summary>Returns the exit code.</summary>
    int Run(Arguments arguments);
}
