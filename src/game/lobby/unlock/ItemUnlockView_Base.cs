/*
 * Adds the claim button, the captions and the ability labels of the unlock scene to the stand and
 * animators of ItemShowcase.
 */
namespace Duskmere.Lobby;

public abstract class ItemUnlockView_Base : ItemShowcase
{
    internal Button BTN_Claim = null!;
    internal Image IMG_Ability = null!;
    internal Label TMP_Congratulations = null!;
    internal Label TMP_RibbonCaption = null!;
    internal Label TMP_ClaimCaption = null!;
    internal Label TMP_Ability = null!;
}
