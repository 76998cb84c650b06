/*
 * Holds the labels, images and buttons of the item offer, on top of what ItemShowcase provides,
 * for RecommendItemView to fill and to compare clicks with.
 */
namespace Duskmere.Lobby;

public abstract class RecommendItemView_Base : ItemShowcase
{
    internal Button BTN_Get = null!;
    internal Button BTN_NoThanks = null!;
    internal Image IMG_ItemIcon = null!;
    internal Image IMG_Ability = null!;
    internal Label TMP_Title = null!;
    internal Label TMP_Ability = null!;
    internal Label TMP_GetCaption = null!;
    internal Label TMP_maxCount = null!;
    internal Label TMP_CurCount = null!;
    internal Label TMP_NoThanksCaption = null!;
    internal List<Image> LIST_IMG_Light = [];
}
