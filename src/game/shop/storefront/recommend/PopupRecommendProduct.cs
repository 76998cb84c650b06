/*
 * Loads a fresh popup for each showing, picks a short or a long board for the product and drives
 * the purchase from there. TryShow leads to Open, or straight to Dismiss when the stage has no
 * product to offer. Buy, OnPurchaseResult and OnClickClose share _lockBtn, which holds off clicks
 * while a purchase or the closing is under way. Close records the stage, and HaveToPopup reads
 * that record to decide whether an offer is due.
 */
using Duskmere.Common;
using Orvane.Core;
using Orvane.Statics;
using Orvane.UIv2;
using static Duskmere.Common.AnalyticsHelper;
using static Duskmere.Common.AudioHelper;
using static Duskmere.Shop.ShopManager;

namespace Duskmere.Shop;

/// <summary>Offers one of the store's products, once, when its stage is reached. It is made for one showing.</summary>
public sealed class PopupRecommendProduct : UIBase
{
    private const string LastLevelKey = "last_recommend_product_popup_level";
    private const float HORIZONTAL_LAYOUTGROUP_SPACE_OVER_THREE = 0;
    private const float HORIZONTAL_LAYOUTGROUP_SPACE_UNDER_TWO = -130;
    /// <summary>
    /// Keeps the entity alive for a moment after the Close trigger is set.
    /// </summary>
    private const float CloseSeconds = 0.4f;

    private static PopupRecommendProduct? _instance;

    internal Canvas _canvas = null!;
    internal StackLayout _horizontal = null!;
    internal Animator _targetAnimator = null!;
    internal ShortPackagePopupBoard _shortPopup = null!;
    internal LongPackagePopupBoard _longPopup = null!;
    internal Color _color_OnlyCurrency;
    internal Color _color_HasCostume;
    internal Color _color_OnlyWeapon;
    internal Sprite _sprite_OnlyCurrency = null!;
    internal Sprite _sprite_HasCostume = null!;
    internal Sprite _sprite_OnlyWeapon = null!;
    internal SimpleItemView _simpleItemView = null!;
    internal Entity _spacer = null!;

    /// <summary>The product's lines that are not skins.</summary>
    private List<IObtainItemDef> _currencyList = [];
    private bool _lockBtn;
    private Action? _onHide;

    private enum PopupType
    {
        ShortView = 0,
        LongView = 1,
    }

    private enum ContentsType
    {
        OnlyCurrency = 0,
        WeaponPack = 1,
        CostumePack = 2,
    }

    /// <summary>
    /// After a close at stage 5 the record is 5, and 5 &lt; 5 is false, so nothing is due before
    /// stage 6. With no record the level is -1, which lets stage 0 pass.
    /// </summary>
    public static bool HaveToPopup =>
        lastPopupLevel < User.Stage && GetRecommendProduct(User.Stage) is { } product && !IsSoldOt(product.ID);

    /// <summary>
    /// Lets a board reach the item template of the current popup; null when there is none.
    /// </summary>
    internal static SimpleItemView? ItemView => _instance.IfAlive()?._simpleItemView;
    internal static Entity? Spacer => _instance.IfAlive()?._spacer;

    /// <summary>The stage at which the player last closed the popup.</summary>
    private static int lastPopupLevel
    {
        get => Prefs.GetInt(LastLevelKey, -1);
        set => Prefs.SetInt(LastLevelKey, value);
    }

    /// <param name="onHide">Called in every case, also when there is nothing to show.</param>
    /// <param name="stage">-1 for the player's.</param>
    public static bool TryShow(Action? onHide, int stage = -1)
    {
        // A popup still held from an earlier call is destroyed before a new one takes its place.
        _instance?.Entity.Destroy();
        _instance = Resources.Load<PopupRecommendProduct>(nameof(PopupRecommendProduct))?.Clone();
        if (_instance is null)
        {
            Log.Warning("[PopupRecommendProduct - Show] PopupRecommendProduct Origin is null !");
            onHide?.Invoke();
            return false;
        }

        _instance.Entity.KeepAcrossScenes();
        // Stored before the branch below, as Dismiss calls it too.
        _instance._onHide = onHide;
        if (GetRecommendProduct(stage == -1 ? User.Stage : stage) is { ItemGroup: { } contents } product)
            _instance.Open(product, contents);
        else
            _instance.Dismiss(after: 0);
        // True means that the popup could be made, even if it was dismissed at once for want of a
        // product.
        return true;
    }

    private static string ToastFor(PurchaseResult result) =>
        result switch
        {
            PurchaseResult.Sold_Out => LocaleKey.SHOP_TOAST_SOLD_OUT,
            PurchaseResult.Not_Exist_Product or PurchaseResult.Invalid_ProductID =>
                LocaleKey.SHOP_TOAST_INVALID_PRODUCT,
            PurchaseResult.CoolTime => LocaleKey.SHOP_TOAST_COOL_TIME,
            _ => LocaleKey.SHOP_TOAST_FAILED_PURCHASE,
        };

    private static ContentsType ContentsOf(ShopProductDef product) =>
        product.ProductType switch
        {
            ProductType.Costume_Pack => ContentsType.CostumePack,
            ProductType.Weapon_Pack => ContentsType.WeaponPack,
            _ => ContentsType.OnlyCurrency,
        };

    private void Open(ShopProductDef product, ObtainItemGroup group)
    {
        // Set before ShowBoard, which reads the count to choose the spacing.
        _currencyList = [.. group.Lines.Where(line => !line.IsSkin())];
        var contents = ContentsOf(product);
        // A currency product takes the short board whatever its size. A costume or weapon pack
        // takes it with exactly one extra line; with two or more it gets the long one.
        var board = ShowBoard(
            contents == ContentsType.OnlyCurrency || _currencyList.Count == 1 ? PopupType.ShortView : PopupType.LongView
        );
        var (frame, gradient) = contents switch
        {
            ContentsType.CostumePack => (_sprite_HasCostume, _color_HasCostume),
            ContentsType.WeaponPack => (_sprite_OnlyWeapon, _color_OnlyWeapon),
            _ => (_sprite_OnlyCurrency, _color_OnlyCurrency),
        };
        board.BindButtonAction(OnClickClose, () => Buy(product));
        board.SetContents(
            ImageResourceUtil.GetSprite(product.Thumbnail),
            _currencyList,
            product.Price,
            product.Title.Locale()
        );
        board.SetFrameAndColor(frame, gradient);
        _canvas.Camera = Camera.Main;
        _targetAnimator.SetTrigger("Open");
    }

    private IRecommendPopupUI ShowBoard(PopupType type)
    {
        _shortPopup.Entity.Active = type == PopupType.ShortView;
        _longPopup.Entity.Active = type == PopupType.LongView;
        if (type == PopupType.ShortView)
            return _shortPopup;
        // Two extras get a spacing of -130, three or more get 0.
        _horizontal.Spacing =
            _currencyList.Count >= 3 ? HORIZONTAL_LAYOUTGROUP_SPACE_OVER_THREE : HORIZONTAL_LAYOUTGROUP_SPACE_UNDER_TWO;
        return _longPopup;
    }

    private void Buy(ShopProductDef product)
    {
        if (_lockBtn)
            return;

        // Held until the answer comes, which also keeps the close button from working.
        _lockBtn = true;
        Purchase(product.ID, (result, _) => OnPurchaseResult(result, product));
    }

    /// <summary>
    /// A failure shows a toast and frees the buttons for another try. On success the lock stays on
    /// while the reward popup is open, and its callback runs Close.
    /// </summary>
    private void OnPurchaseResult(PurchaseResult result, ShopProductDef product)
    {
        if (result != PurchaseResult.Succeed)
        {
            ToastMessage.Show(ToastFor(result).Locale());
            _lockBtn = false;
        }
        else if (PopupObtainItem.TryShow(product.ItemGroup, Close))
            GetCurrency(product.ItemGroup, Causes.purchase, Placement.shop_recommend);
        else
            _lockBtn = false;
    }

    /// <summary>
    /// Respects the lock, while the reward popup's callback calls Close directly because the lock
    /// is still on then.
    /// </summary>
    private void OnClickClose()
    {
        if (!_lockBtn)
            Close();
    }

    private void Close()
    {
        _lockBtn = true;
        // Records the player's own stage, even if TryShow was given another.
        lastPopupLevel = User.Stage;
        PlaySFX(AudioName.Touch_Button);
        _targetAnimator.SetTrigger("Close");
        Dismiss(after: CloseSeconds);
    }

    /// <summary>
    /// Clears _instance first, so onHide may show a new popup without cutting this one short. The
    /// callback runs at once, although the entity lives on for the given delay.
    /// </summary>
    private void Dismiss(float after)
    {
        _instance = null;
        Entity.Destroy(after);
        _onHide?.Invoke();
    }
}
