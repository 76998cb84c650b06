using Orvane.Statics;

namespace Duskmere.Common;

/// <summary>One step of the pacing: from this many plays on, interstitials lie this many seconds apart.</summary>
public sealed class InterstitialDef(InterstitialData? rawData)
{
    public int PlayCount => rawData?.play_count ?? 0;
    public int Interval => rawData?.interval ?? 60;
}
