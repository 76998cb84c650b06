using Duskmere.Common;
using Duskmere.Common.SceneControl;
using Orvane.Statics;

namespace Duskmere.Lobby;

/// <summary>The root of the additive scene in which a new weapon or costume turns on a stand.</summary>
public sealed class ItemUnlockView : ItemUnlockView_Base
{
    internal const string ShowTrigger = "show";
    private const float CoverFade = 0.25f;

    internal Animator _itemBoxAnimator = null!;
    internal Animator _itemRenderAnimator = null!;
    internal Entity _modelRoot = null!;
    internal AnimatorController _defaultAnimator = null!;

    private bool _lockedButtons;
    private float _rotationY;

    /// <summary>In degrees a second.</summary>
    private float _rotationSpeed;

    public override void OnButtonEvent(Button button)
    {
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
        Loading.HideFullOfScreen(CoverFade);
        if (OpenParam.ItemInterface is not { } item || !ItemModels.TryPlace(item, _modelRoot, _defaultAnimator))
        {
            Hide();
            return;
        }
        TMP_ClaimCaption.Text = LocaleKey.ITEMUNLOCK_BTN_CLAIM.Locale();
        TMP_Congratulations.Text = LocaleKey.ITEMUNLOCK_CONGRATULATIONS.Locale();
        TMP_RibbonCaption.Text = LocaleKey.ITEMUNLOCK_NEW_ITEM_UNLOCKED.Locale();
        IMG_Ability.Sprite = OpenParam.AbilityIconSprite;
        IMG_Ability.Entity.Active = IMG_Ability.Sprite is not null;
        TMP_Ability.Text = OpenParam.AbiltyShowValue ?? "";
        StartRoutine(Present(item.ItemType));
    }

    protected override void OnFrame()
    {
        _rotationY = (_rotationY + _rotationSpeed * Time.Delta) % 360;
        _modelRoot.LocalEuler = new(0, _rotationY, 0);
    }

    private IEnumerable<Wait> Present(EItemType type)
    {
        yield return Wait.Seconds(CoverFade);
        AudioHelper.PlaySFX(AudioHelper.AudioName.Item_Unlock);
        _itemRenderAnimator.SetTrigger(ShowTrigger);
        yield return Wait.Seconds(0.5f);
        _itemBoxAnimator.SetTrigger(ShowTrigger);
        _rotationSpeed = ItemModels.TurningSpeed(type);
    }

    public static class OpenParam
    {
        public static IItem? ItemInterface { get; set; }
        public static Action? OnDoneCallback { get; set; }
        public static Sprite? AbilityIconSprite { get; set; }
        public static string? AbiltyShowValue { get; set; }
    }
}
