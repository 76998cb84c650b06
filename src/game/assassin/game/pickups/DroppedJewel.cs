/*
 * Pays its jewels into the reward panel on touch, with sound and haptics, and goes inactive.
 */
using Duskmere.Common;
using Orvane.Core.Audio;

namespace Duskmere.Assassin;

public sealed class DroppedJewel : Pickup
{
    internal int _jewelCount = 10;
    internal Sound? _audio;
    internal float _volume = 0.75f;
    internal float _pitchMin = 1;
    internal float _pitchMax = 1;

    protected override void OnTouched(Collider toucher)
    {
        // Equal pitch bounds, as by default, give the same pitch each time.
        if (_audio is not null)
            AudioManager.PlaySFX(_audio, _volume, Rng.Range(_pitchMin, _pitchMax));
        HapticUtil.Haptic(HapticKind.LightImpact);
        PanelRewardCoin.AddCoin(_jewelCount);
        Entity.Active = false;
    }
}
