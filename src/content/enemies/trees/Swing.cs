using Duskmere.Assassin.Fx;
using Duskmere.Common;

namespace Duskmere.Content;

/// <summary>A blow at close quarters. Times are in seconds.</summary>
internal sealed record Swing(Strike Strike, FxType Effect, AudioFx Sound)
{
    public float WindUp { get; init; } = 0.55f;
    public float Recovery { get; init; } = 0.5f;

    /// <summary>To the edge of the hero's body.</summary>
    public float Reach { get; init; } = 1.45f;
    public float Degree { get; init; } = 110;

    public float Impact => WindUp / (WindUp + Recovery);
}
