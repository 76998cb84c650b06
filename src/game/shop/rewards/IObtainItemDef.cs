using Orvane.Statics;

namespace Duskmere.Shop;

/// <summary>One line of a reward. Only the reward popup grants lines.</summary>
public interface IObtainItemDef
{
    EItemType ItemType { get; }

    /// <summary>An amount, or the catalogue id of a weapon or costume.</summary>
    int Value { get; }

    ImageResource? Thumbnail { get; }

    /// <summary>Granted instead when the weapon or costume is already owned.</summary>
    IObtainItemDef? ReplaceItem { get; }
}
