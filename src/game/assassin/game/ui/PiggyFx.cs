using Duskmere.Common;

namespace Duskmere.Assassin.UI;

/// <summary>The clink of a jewel dropping into the piggy bank, called by its animation.</summary>
public sealed class PiggyFx : Component
{
    public const float HAPTICE_INTERVAL = 0.1f;

    internal AudioFx? _audioFx;

    private float _lastHapticAt;

    public void PlayFx()
    {
        _audioFx?.Play();
        if (Time.Now - _lastHapticAt <= HAPTICE_INTERVAL)
            return;
        _lastHapticAt = Time.Now;
        HapticUtil.Haptic(HapticKind.LightImpact);
    }
}
