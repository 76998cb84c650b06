/*
 * Runs one item offer from start to end. OnStart takes the grade from OpenParam, and Init picks an
 * item and describes it, or declines when there is none to show. Each advert watched to the end
 * raises a count; at the item's cost the ledger books the purchase and calls Take, which equips
 * the item and opens the unlock screen. The done callback lets the caller go on, either after that
 * screen or straight from Decline.
 */
using Duskmere.Assassin;
using Duskmere.Common;
using Duskmere.Common.SceneControl;
using Duskmere.EquipShop;
using Duskmere.Shop;
using Orvane.Statics;

namespace Duskmere.Lobby;

/// <summary>The root of the additive scene that offers one item for a few adverts.</summary>
public sealed class RecommendItemView : RecommendItemView_Base
{
    private Action? _doneCallback;
    private bool _lockButtons;
    private int _watchedCount;

    public RecommendItem? RecommendItem { get; private set; }

    private static EquipShop.PurchaseManager Ledger => EquipShop.PurchaseManager.Instance;

    /// <summary>
    /// Looked up again on each read, by the id of the item that ItemSetting picked.
    /// </summary>
    private IEquipmentDef? Equipment => DataBase.Get<EquipShopItem>(RecommendItem?.id ?? 0)?.Skin();

    public void Init(RecommendItem.EUnlockGrade grade)
    {
        // Copied out of the static OpenParam, so that setting up a later offer does not change
        // whom this one calls back.
        _doneCallback = OpenParam.DoneCallback;
        ItemSetting(grade);
        // No item left, an item without a skin, or a failed TryPlace all end the offer here, so
        // that the caller is not left waiting.
        if (Equipment is not { } equipment || !TryPlace(equipment.Item))
        {
            Decline();
            return;
        }
        Describe(equipment, advertsNeeded: RecommendItem!.cost);
        StartRoutine(Reveal(equipment.Item.ItemType));
    }

    public void ItemSetting(RecommendItem.EUnlockGrade grade) => RecommendItem = RecommendPopUpManager.PickItem(grade);

    public override void OnButtonEvent(Button button)
    {
        if (_lockButtons)
            return;
        // Only a finished advert unlocks the buttons again. Decline leaves them locked, so a
        // second click cannot run the done callback twice.
        _lockButtons = true;
        if (button == BTN_Get)
            AdHelper.TryShowRewardedVideo(AdHelper.EPlacement_Reward.recommendpopup_get_item, FinishAdvert);
        else
            Decline();
    }

    protected override void OnStart() => Init(OpenParam.Grade);

    /// <summary>Whoever was called back may have replaced the scenes already.</summary>
    private static void Unload()
    {
        if (Scenes.IsLoaded(nameof(ESceneType.RecommendPopUp)))
            SceneController.UnloadScene(ESceneType.RecommendPopUp);
    }

    private void Describe(IEquipmentDef equipment, int advertsNeeded)
    {
        // Every type other than a costume gets the weapon title.
        var isCostume = equipment.Item.ItemType == EItemType.Costume;
        TMP_Title.Text = (isCostume ? LocaleKey.RECOMMEND_TITLE_COSTUME : LocaleKey.RECOMMEND_TITLE_WEAPON).Locale();
        TMP_GetCaption.Text = LocaleKey.RECOMMEND_GET.Locale();
        TMP_NoThanksCaption.Text = LocaleKey.ASSASSIN_FAIL_NO_THANKS.Locale();
        TMP_CurCount.Display(_watchedCount);
        TMP_maxCount.Display(advertsNeeded);
        TMP_Ability.Text = equipment.BonusText();
        IMG_Ability.Display(equipment.SkinAbilityType.Icon());
        IMG_ItemIcon.Display(ImageResourceUtil.GetSprite(equipment.Icon));
    }

    private void FinishAdvert(bool watched)
    {
        _lockButtons = false;
        if (!watched)
            return;
        // With a cost of 3, the adverts bring the count to 1, 2 and 3, and the third one buys. If
        // the ledger could not save, Take returns early with the buttons unlocked; one more advert
        // leaves the count capped at 3 and tries the purchase again.
        _watchedCount = Math.Min(_watchedCount + 1, RecommendItem!.cost);
        TMP_CurCount.Display(_watchedCount);
        if (_watchedCount == RecommendItem.cost)
            Ledger.TryBuy(RecommendItem, Take);
    }

    private void Take()
    {
        // The ledger calls back even when it could not save, and what is not owned must not be worn.
        if (!Ledger.HasItem(RecommendItem!.id))
            return;
        // FinishAdvert has just unlocked the buttons; they are locked again while the scene goes
        // away.
        _lockButtons = true;
        var item = Equipment!.Item;
        Loading.HidePartOfScreen();
        UserData.Equipped.EquipItem(item);
        Unload();
        Loading.ShowFullOfScreen(
            UnlockScreen.CoverFade,
            () =>
            {
                Log.Info("Unload Scene Name is RecommendPopUp, Load Scene ItemUnlock");
                UnlockScreen.Open(item, IMG_Ability.Sprite, TMP_Ability.Text, () => _doneCallback?.Invoke());
            }
        );
    }

    private void Decline()
    {
        // The callback below does not wait for the cover, which is why Unload first checks that
        // the scene is still loaded.
        Loading.ShowFullOfScreen(UnlockScreen.CoverFade, Unload);
        _doneCallback?.Invoke();
    }

    /// <summary>
    /// Carries the arguments across the scene load: both must be set before the scene starts,
    /// because OnStart and Init read them there.
    /// </summary>
    public static class OpenParam
    {
        public static RecommendItem.EUnlockGrade Grade { get; set; } = RecommendItem.EUnlockGrade.Unknown;
        public static Action? DoneCallback { get; set; }
    }
}
