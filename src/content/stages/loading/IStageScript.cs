namespace Duskmere.Content;

/// <summary>Adds cinematics or a tutorial to one stage's template. Every class that implements this is found by the loader.</summary>
internal interface IStageScript
{
    /// <summary>The name of the map's file, such as "1-01-1".</summary>
    string Stage { get; }

    void Attach(StageSet set);
}
