using Orvane.Core;

namespace Duskmere.Common;

public static class HapticUtil
{
    /// <summary>The least game time between two pulses.</summary>
    private const float _interval = 0.33f;

    private static float _lastHapticAt;

    /// <summary>One pulse, if the player allows it. A request that comes too soon after the last is dropped.</summary>
    public static void Haptic(HapticKind type)
    {
        if (Time.Now - _lastHapticAt < _interval || !UserData.Settings.Vibration)
            return;
        _lastHapticAt = Time.Now;
        Outside.Haptics.Play(type);
    }
}
