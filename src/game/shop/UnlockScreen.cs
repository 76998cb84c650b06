/*
 * Fills the shared OpenParam of ItemUnlockView first and only then loads the unlock scene, so the
 * values are in place when it opens. The additive load keeps the calling scene, which onDone may
 * need.
 */
using Duskmere.Common.SceneControl;
using Duskmere.Lobby;
using Orvane.Statics;

namespace Duskmere.Shop;

/// <summary>The way to the screen that celebrates a new weapon or costume.</summary>
internal static class UnlockScreen
{
    public const float CoverFade = 0.125f;

    public static void Open(IItem item, Sprite? bonusIcon, string bonusText, Action onDone)
    {
        ItemUnlockView.OpenParam.ItemInterface = item;
        ItemUnlockView.OpenParam.AbilityIconSprite = bonusIcon;
        ItemUnlockView.OpenParam.AbiltyShowValue = bonusText;
        ItemUnlockView.OpenParam.OnDoneCallback = onDone;
        SceneController.LoadScene(ESceneType.ItemUnlock, SceneLoadMode.Additive);
    }
}
