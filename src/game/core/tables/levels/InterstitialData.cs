namespace Orvane.Statics;

/// <summary>A step of advert pacing.</summary>
public sealed class InterstitialData : Data
{
    public int group;

    /// <summary>The least seconds of game time between two adverts.</summary>
    public int interval;

    /// <summary>The number of plays from which the step applies.</summary>
    public int play_count;
}
