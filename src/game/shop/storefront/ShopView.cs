/*
 * Builds one card per listed product at start, stacks the cards downwards and runs a purchase from
 * click to reward. Buy locks the input and asks ShopManager; the answer goes through
 * OnPurchaseResult, then ObtainProduct and, once the reward popup is done, Finish. The cards are
 * made once and kept in _productViewList, and LayOut refreshes them after a success. Each way out
 * of a purchase has to reach Unlock, or the tab stays blocked.
 */
using Duskmere.Common;
using Duskmere.Lobby;
using Orvane.Core;
using Orvane.Statics;
using static Duskmere.Common.AnalyticsHelper;
using static Duskmere.Common.AudioHelper;
using static Duskmere.Lobby.TabMenuManager;
using static Duskmere.Shop.ShopManager;

namespace Duskmere.Shop;

/// <summary>The store tab: a column of the products on sale.</summary>
public sealed class ShopView : BehaviourBase
{
    internal CanvasGroup _group = null!;
    internal Label _title = null!;
    internal Label _waitText = null!;
    internal LayoutBox _contents = null!;
    internal float _topPadding = 107;
    internal float _bottomPadding = 107;
    internal float _spacing = 13;
    /// <summary>
    /// Templates that TemplateOf picks from by product type; the cards are clones of them.
    /// </summary>
    internal ProductItemView_OnlyNoAds _originItem_NoAds = null!;
    internal ProductItemView_CurrencyPack _originItem_Currency = null!;
    internal ProductItemView_SkinPack _originItem_Weapon = null!;
    internal ProductItemView_SkinPack _originItem_Costume = null!;

    private readonly List<ProductItemViewBase> _productViewList = [];

    protected override void OnStart()
    {
        TabMenuManager.Instance?.TabClick(EButtonCategory.TAP_STORE, isInitialLoad: true);
        _title.Text = LocaleKey.SHOP_TITLE.Locale();
        _waitText.Text = LocaleKey.SHOP_WAIT.Locale();
        // LayOut reads the list that this call fills, so the order matters.
        GenerateProductViews();
        LayOut();
        _contents.AnchoredPosition = default;
    }

    /// <summary>
    /// A product with ShowConditionLevel 10 is hidden at stage 9 and listed from stage 10. One that
    /// is sold out stays listed, with its sold-out frame, unless HidAtSoldOut is set.
    /// </summary>
    private static bool IsListed(ShopProductDef product) =>
        product.Show && product.ShowConditionLevel <= User.Stage && !(product.HidAtSoldOut && IsSoldOt(product.ID));

    private static void ShowProductInfo(ShopProductDef product)
    {
        PlaySFX(AudioName.Touch_Button);
        PopupProductInfo.TryShow(product, null);
    }

    private void GenerateProductViews()
    {
        var products = GetProductAll().Where(IsListed).OrderBy(product => product.Order).ToList();
        if (products.Count == 0)
            Log.Warning("[ShopView - GenerateProductViews] Showing Product List is empty !");

        foreach (var product in products)
        {
            if (TemplateOf(product.ProductType)?.Clone(_contents.Entity) is not { } view)
            {
                Log.Warning(
                    $"[ShopView - GenerateProductViews] ShopProductDef({product.ID})'s ProductType({product.ProductType}) is invalid !"
                );
                // A product of unknown type costs only its own card; the others are still made.
                continue;
            }
            view.Init(product);
            view.OnPurchase += Buy;
            view.OnInfo += ShowProductInfo;
            _productViewList.Add(view);
        }
    }

    private ProductItemViewBase? TemplateOf(ProductType type) =>
        type switch
        {
            ProductType.Only_No_Ads => _originItem_NoAds,
            ProductType.Currency_Pack => _originItem_Currency,
            ProductType.Costume_Pack => _originItem_Costume,
            ProductType.Weapon_Pack => _originItem_Weapon,
            _ => null,
        };

    /// <summary>
    /// Cards hang below the top edge, so Y is negative. With the default paddings and two cards of
    /// 200 and 300, they sit at -107 and -320, and the contents are 107 + 200 + 13 + 300 + 107 =
    /// 727 high.
    /// </summary>
    private void LayOut()
    {
        _contents.Entity.Active = _productViewList.Count > 0;
        _waitText.Entity.Active = _productViewList.Count == 0;
        var depth = _topPadding;
        foreach (var view in _productViewList)
        {
            view.Y = -depth;
            view.Refresh();
            depth += view.Height + _spacing;
        }
        // The loop adds a spacing after the last card too, which is taken off here.
        _contents.Height = depth - _spacing + _bottomPadding;
    }

    /// <summary>
    /// Blocks the view and the tab menu before asking, to keep the player from starting a second
    /// purchase while this one waits.
    /// </summary>
    private void Buy(ShopProductDef product)
    {
        PlaySFX(AudioName.Touch_Button);
        _group.Interactable = false;
        TabMenuManager.Instance?.TouchOff();
        Loading.ShowPartOfScreen(shownLoadingIcon: true);
        Purchase(product.ID, (result, _) => OnPurchaseResult(result, product));
    }

    private void OnPurchaseResult(PurchaseResult result, ShopProductDef product)
    {
        Loading.HidePartOfScreen();
        if (result == PurchaseResult.Succeed)
        {
            ObtainProduct(product);
            // ObtainProduct has already set User.NoAds, so a no-ads card closes in this pass.
            LayOut();
            return;
        }

        var toast = result switch
        {
            PurchaseResult.Sold_Out => LocaleKey.SHOP_TOAST_SOLD_OUT,
            PurchaseResult.CoolTime => LocaleKey.SHOP_TOAST_COOL_TIME,
            _ => LocaleKey.SHOP_TOAST_FAILED_PURCHASE,
        };
        ToastMessage.Show(toast.Locale());
        Unlock();
    }

    /// <summary>
    /// The input stays locked while the reward popup is open, and Finish unlocks it. When TryShow
    /// returns false, the unlocking is done here instead.
    /// </summary>
    private void ObtainProduct(ShopProductDef product)
    {
        if (product.HasNoAds)
        {
            User.NoAds = true;
            // Saved before the popup opens, so it does not depend on the player closing it.
            User.Save();
        }

        if (PopupObtainItem.TryShow(product.ItemGroup, () => Finish(product)))
            GetCurrency(product.ItemGroup, Causes.purchase, Placement.shop);
        else
            Unlock();
    }

    private void Finish(ShopProductDef product)
    {
        Unlock();
        if (product.ProductType is ProductType.Costume_Pack or ProductType.Weapon_Pack)
            TabMenuManager.Instance?.TabClick(EButtonCategory.TAP_EQUIPSHOP, isInitialLoad: false);
    }

    private void Unlock()
    {
        _group.Interactable = true;
        TabMenuManager.Instance?.TouchOn();
    }
}
