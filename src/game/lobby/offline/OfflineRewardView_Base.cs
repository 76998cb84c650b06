/*
 * Holds the labels and the two buttons of the offline reward popup for a deriving view; nothing
 * here assigns them.
 */
using Orvane.UIv2;

namespace Duskmere.Lobby;

public abstract class OfflineRewardView_Base : UIBase
{
    internal Button BTN_Claim = null!;
    internal Button BTN_Double = null!;
    internal Label TMP_Title = null!;
    internal Label TMP_Claim = null!;
    internal Label TMP_Double = null!;
    internal Label TMP_CoinValue = null!;
}
