/*
 * Presents one unlocked item and then returns control to whoever opened the scene. The opener
 * fills the static OpenParam before loading; OnStart places the model, sets the texts and starts
 * the reveal inherited from ItemShowcase. A button press, or an item that cannot be shown, leads
 * to Hide, which unloads the scene and invokes the callback.
 */
using Duskmere.Common;
using Duskmere.Common.SceneControl;
using Orvane.Statics;

namespace Duskmere.Lobby;

/// <summary>The root of the additive scene in which a new weapon or costume turns on a stand.</summary>
public sealed class ItemUnlockView : ItemUnlockView_Base
{
    private bool _lockedButtons;

    public override void OnButtonEvent(Button button)
    {
        // The lock lets a single press through, so the unload and the callback are not repeated
        // while the scene goes away.
        if (_lockedButtons)
            return;
        _lockedButtons = true;
        AudioHelper.PlaySFX(AudioHelper.AudioName.Touch_Button);
        Hide();
    }

    public void Hide()
    {
        SceneController.UnloadScene(ESceneType.ItemUnlock);
        OpenParam.OnDoneCallback?.Invoke();
    }

    protected override void OnStart()
    {
        // TryPlace also creates the model, so it runs once and before the texts. On failure the
        // cover must still be lifted and the callback invoked, or the opener would wait forever.
        if (OpenParam.ItemInterface is not { } item || !TryPlace(item))
        {
            Loading.HideFullOfScreen(CoverFade);
            Hide();
            return;
        }
        TMP_ClaimCaption.Text = LocaleKey.ITEMUNLOCK_BTN_CLAIM.Locale();
        TMP_Congratulations.Text = LocaleKey.ITEMUNLOCK_CONGRATULATIONS.Locale();
        TMP_RibbonCaption.Text = LocaleKey.ITEMUNLOCK_NEW_ITEM_UNLOCKED.Locale();
        IMG_Ability.Sprite = OpenParam.AbilityIconSprite;
        // Without an icon the image is switched off instead of being drawn empty.
        IMG_Ability.Entity.Active = IMG_Ability.Sprite is not null;
        TMP_Ability.Text = OpenParam.AbiltyShowValue ?? "";
        StartRoutine(Reveal(item.ItemType, AudioHelper.AudioName.Item_Unlock));
    }

    public static class OpenParam
    {
        public static IItem? ItemInterface { get; set; }
        public static Action? OnDoneCallback { get; set; }
        public static Sprite? AbilityIconSprite { get; set; }
        public static string? AbiltyShowValue { get; set; }
    }
}
