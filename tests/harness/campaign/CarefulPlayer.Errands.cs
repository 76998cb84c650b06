/*
 * Decides whether something lying about is worth fetching now. DetourFor gives the seconds of
 * walking a find is worth, and TryRunErrand follows the cheapest riskless way within that limit,
 * noting the time spent so that no find is chased forever.
 */
using Duskmere.Assassin;

namespace Duskmere.Harness;

// What is worth a detour: hearts, keys, gem boxes, and the jewels and buffs that lie near.
internal sealed partial class CarefulPlayer
{
    /// <summary>In seconds of walking.</summary>
    private const float ShortDetour = 1.2f;
    private const float LongDetour = 8;

    /// <summary>Seconds after which something that keeps slipping away is left.</summary>
    private const float Persistence = 15;

    /// <summary>
    /// Seconds charged to each find so far; a missing entry counts as zero.
    /// </summary>
    private readonly Dictionary<Component, float> _spentOn = [];

    /// <summary>
    /// Gathered at the first read and then kept; DetourFor weeds out the dead and inactive ones on
    /// each pass.
    /// </summary>
    private List<Component> Finds => field ??= [.. Stage.GemBoxList, .. Scenes.FindAll<Pickup>()];

    /// <summary>
    /// A result of -1 means not wanted. The first arm has to stay first, since it overrules the
    /// arms by type.
    /// </summary>
    private float DetourFor(Component find) =>
        find switch
        {
            _ when !find.IsAlive() || !find.Entity.Active || _spentOn.GetValueOrDefault(find) > Persistence => -1,
            HeartFlower => Hero.HpRatio < 0.8f ? LongDetour : -1,
            GemBox or DroppedKey => Driver.Level.RuntimeData!.TimeLimit > 0 ? ShortDetour : LongDetour,
            DroppedJewel or BuffItem => ShortDetour,
            _ => -1,
        };

    private bool TryRunErrand()
    {
        if (IsPressedForTime)
            return false;
        var (errand, way) = Finds
            .Where(find => DetourFor(find) > 0)
            .Select(find => (Find: find, Way: find is GemBox box ? WayNextTo(box) : Ways.To(find.Entity.Position)))
            .Where(each => each.Way is { IsRisky: false } way && way.Seconds <= DetourFor(each.Find))
            .OrderBy(each => each.Way!.Cost)
            .FirstOrDefault();
        if (way is null)
            return false;
        // A pickup that is still there though the player stands on it is charged 5 seconds, not
        // one Reaction. After three such charges it is at 15, not yet over the limit, and the
        // fourth rules it out.
        _spentOn[errand] =
            _spentOn.GetValueOrDefault(errand) + (way.IsHere && errand is Pickup ? Persistence / 3 : Reaction);
        Follow(new(way, errand as GemBox, way.Cost, IsRisky: false));
        return true;
    }
}
