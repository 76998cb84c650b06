using Duskmere.Assassin.Level;
using Orvane.Statics;

namespace Duskmere.Lobby;

/// <summary>The widgets that say what clearing a chapter pays, on the level strip and on the map.</summary>
public sealed class ChapterReward
{
    internal Entity GO_Self = null!;
    internal Entity GO_Stamina = null!;
    internal Entity GO_Coin = null!;
    internal Label TMP_Stamina = null!;
    internal Label TMP_COIN = null!;

    /// <summary>False when there is no reward at all.</summary>
    public bool Show(IChapterInfo? chapter, string fullStaminaKey)
    {
        GO_Coin.Active = chapter?.RewardCount > 0;
        GO_Stamina.Active = chapter?.RewardStamina_Full == true;
        TMP_COIN.Text = $"{chapter?.RewardCount}";
        TMP_Stamina.Text = fullStaminaKey.Locale();
        return GO_Self.Active = GO_Coin.Active || GO_Stamina.Active;
    }
}
