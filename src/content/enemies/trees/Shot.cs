using Duskmere.Assassin.Fx;

namespace Duskmere.Content;

/// <summary>A missile and the motion that looses it. Times are in seconds.</summary>
internal sealed record Shot(Strike Strike, FxType Missile, Sound Sound, float WindUp = 0.75f, float Recovery = 0.4f)
{
    public float Impact => WindUp / (WindUp + Recovery);

    /// <summary>One of a burst, which is announced as a whole.</summary>
    public static Shot Quick(Strike strike, FxType missile, Sound sound) => new(strike, missile, sound, 0.16f, 0.2f);
}
