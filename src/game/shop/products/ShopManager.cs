using System.Diagnostics.CodeAnalysis;
using Duskmere.Lobby;
using Orvane.BuildTools;
using Orvane.Core;
using Orvane.Statics;
using Orvane.Util;

namespace Duskmere.Shop;

/// <summary>
/// The store's products, and which of them have been bought: each sells once. It grants nothing; callers hand a
/// bought product's group to the reward popup.
/// </summary>
public sealed partial class ShopManager
{
    internal const string SAVE_FILE_NAME = "shop";
    private const string PurchasedMember = "purchased";
    private const string RecommendedMember = "recommended";

    private static ShopManager? _instance;

    private readonly OrderedDictionary<int, ShopProductDef> _dict = [];
    private readonly List<int> _purchasedSet;
    private readonly List<int> _recommendedSet;
    private bool _isValidData;
    private bool _forInspection;

    private ShopManager()
    {
        OnInit_Statics();
        var saved = FileSaveUtil.LoadObject(SAVE_FILE_NAME, PurchasedMember, RecommendedMember);
        _purchasedSet = SavedIds.Read(saved?[PurchasedMember]);
        _recommendedSet = SavedIds.Read(saved?[RecommendedMember]);
    }

    /// <summary>Has no products until the tables have been loaded.</summary>
    public static ShopManager Instance
    {
        get
        {
            Init();
            if (!_instance._isValidData)
                _instance.OnInit_Statics();
            return _instance;
        }
    }

    /// <summary>The product set for a store's review is in use instead of the ordinary one.</summary>
    public static bool ForInspection => Instance._forInspection;

    [MemberNotNull(nameof(_instance))]
    public static void Init() => _instance ??= new();

    public static ShopProductDef? GetProduct(int id) => Instance._dict.GetValueOrDefault(id);

    public static IReadOnlyList<ShopProductDef> GetProductAll() => Instance._dict.Values;

    public static bool IsSoldOt(int id) => Instance._purchasedSet.Contains(id);

    /// <summary>
    /// The product to recommend at this stage. The record is searched for the stage and not for the product, so the
    /// answer repeats; the popup, which asks several times for one showing, relies on that.
    /// </summary>
    public static ShopProductDef? GetRecommendProduct(int stage)
    {
        var shop = Instance;
        var product = shop._dict.Values.FirstOrDefault(product => product.Show && product.RecommendLevel == stage);
        if (product is null || shop._recommendedSet.Contains(stage))
            return null;
        AddOnce(shop._recommendedSet, product.ID);
        shop.OnSave();
        return product;
    }

    private static void AddOnce(List<int> ids, int id)
    {
        if (!ids.Contains(id))
            ids.Add(id);
    }

    private void OnInit_Statics()
    {
        _isValidData = DataBase.Initialized;
        if (!_isValidData)
            return;
        _forInspection = !BuildSetting.IS_DEV && RemoteConfigUtil.GetInt(RemoteConfig.FORCED_IAP) == 1;
        var groups = ObtainItemGroup.FromTable<ShopItemData>(row => row.item_group, row => new ShopItemDef(row));
        foreach (var row in DataBase.GetValues<ShopIAPData>())
        {
            if (!groups.TryGetValue(row.item_group, out var group) && !row.isSpecial)
                Log.Warning($"[ShopManager - OnInit_Statics] ShopIAPData({row.id})'s ItemGroup is empty !");
            if (row.for_inspection == _forInspection)
                _dict[row.id] = new(row, group);
        }
    }

    private void AddPurchased(int id)
    {
        AddOnce(_purchasedSet, id);
        AddOnce(_recommendedSet, id);
    }

    private void OnSave() =>
        FileSaveUtil.SaveJson(
            SAVE_FILE_NAME,
            new JSONClass
            {
                [PurchasedMember] = SavedIds.Write(_purchasedSet),
                [RecommendedMember] = SavedIds.Write(_recommendedSet),
            }
        );
}
