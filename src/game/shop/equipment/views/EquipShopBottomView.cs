/*
 * Builds the shop's pages and decides which of them is visible. Init sets up the tabs, then gives
 * each category and grade its own ShopContents, and Fill clones a cell for each catalogue row and
 * hides the group. From then on SetCategory and SetGrade go through Switch, which hides the old
 * group and shows the new one. Cells subscribe to OnEquippedRefreshEvent, so one equip redraws
 * them all. Tab clicks only call the handler given to Init; the caller has to answer with
 * SetGrade.
 */
using Duskmere.Common;
using Duskmere.Lobby;
using Orvane.Core;
using Orvane.Statics;
using static Orvane.Statics.EquipShopItem;

namespace Duskmere.EquipShop.UI2;

/// <summary>The grade tabs and, for each category and grade, its pages of items.</summary>
public sealed partial class EquipShopBottomView : EquipShopBottomView_Base
{
    internal const int CellsPerPage = 8;

    // A Premium page's adverts are recorded in the ledger under these ids, plus the page's index.
    private const int FirstWeaponPageId = 10;
    /// <summary>
    /// Weapon ids start at 10 and costume ids at 20, so the ranges stay apart only up to ten
    /// Premium weapon pages: index 9 gives 19, and index 10 would give 20.
    /// </summary>
    private const int FirstCostumePageId = 20;

    /// <summary>
    /// The order is load-bearing. A grade's enum number is used as an index into the lists built
    /// from this array and into the tab frames, so each grade's position here must equal its
    /// number.
    /// </summary>
    private static readonly EGradeType[] Grades =
    [
        EGradeType.Normal,
        EGradeType.Preminum,
        EGradeType.Prize,
        EGradeType.Purchase,
    ];

    internal Color _normalTabColor = Color.White;
    internal Color _premiumTabColor = Color.White;
    internal Color _prizeTabColor = Color.White;
    internal Color _purchaseTabColor = Color.White;
    internal ShopItemView _cellTemplate = null!;
    internal CoinHud _coinHud = null!;

    private readonly Dictionary<ECategory, List<GradeContentsData>> _categoryDataSet = [];
    private readonly Dictionary<EGradeType, Grade_Tab> _gradeTabSet = [];
    private ECategory _currentCategory = ECategory.Unknown;
    private EGradeType _currentGrade = EGradeType.UnKnown;
    private Action<EGradeType>? _onClickGradeTab;

    public event Action? OnEquippedRefreshEvent;

    /// <summary>
    /// The opening level itself counts as open.
    /// </summary>
    internal static bool IsPrizeOpen => User.Stage >= OnBoardingManager.PrizeOpenLevel;

    public static string GetCaption(EGradeType grade) =>
        grade switch
        {
            EGradeType.Normal => LocaleKey.EQUIPSHOP_GRADE_TAB_NORMAL.Locale(),
            EGradeType.Preminum => LocaleKey.EQUIPSHOP_GRADE_TAB_PREMIUM.Locale(),
            EGradeType.Prize => LocaleKey.EQUIPSHOP_GRADE_TAB_PRIZE.Locale(),
            EGradeType.Purchase => LocaleKey.EQUIPSHOP_GRADE_TAB_PURCHASE.Locale(),
            _ => "Empty",
        };

    public void Init(
        Action<EGradeType> onClickGradeTab,
        Action<ShopItemView> onClickItemView,
        Action<ShopItemView> onGetItem,
        Action<ShopItemView> onClickItemInfo
    )
    {
        _onClickGradeTab = onClickGradeTab;
        TMP_Effect.Text = LocaleKey.EQUIPSHOP_COLLECTION_EFFECT.Locale();
        InitGradeTabs();

        var unused = new Queue<ShopContents>(LIST_CLS_ShopContents);
        foreach (var category in (ECategory[])[ECategory.Weapon, ECategory.Costume])
        {
            // Views are handed out in list order: the first four go to weapons, and the fifth
            // becomes the Normal costumes. Fewer than eight views make Dequeue throw.
            _categoryDataSet[category] = [.. Grades.Select(grade => new GradeContentsData(grade, unused.Dequeue()))];
            foreach (var group in _categoryDataSet[category])
                Fill(group, category, (cell, row) => cell.Init(row, onClickItemView, onGetItem, onClickItemInfo));
        }
    }

    /// <summary>
    /// Null while the category has no data or the grade's number lies outside its list, which lets
    /// Switch run before both have been chosen.
    /// </summary>
    public GradeContentsData? GetCurrentContentsData() =>
        _categoryDataSet.GetValueOrDefault(_currentCategory)?.ElementAtOrDefault((int)_currentGrade);

    public void SetCategory(ECategory category)
    {
        Switch(category, _currentGrade);
        SetCollectionEffect();
    }

    /// <summary>
    /// The collection bonus depends on the category alone, so it is not refreshed here.
    /// </summary>
    public void SetGrade(EGradeType grade)
    {
        Switch(_currentCategory, grade);
        Image[] frames = [IMG_Frame_Normal, IMG_Frame_Premium, IMG_Frame_Prize, IMG_Frame_Purchase];
        foreach (var (tabGrade, tab) in _gradeTabSet)
        {
            tab.GO_Selected.Active = frames[(int)tabGrade].Entity.Active = tabGrade == grade;
            tab.GO_Unselected.Active = tabGrade != grade;
        }
    }

    /// <summary>Every cell redraws, since the mark may have been on an item of another grade.</summary>
    public void SetEquippedItem(ShopItemView cell)
    {
        if (cell.EquipShopItem.CategoryEnum != _currentCategory)
            return;
        // The event makes this cell redraw too, and RefreshView sets the mark again from UserData.
        // The equip must therefore be recorded there before this call, or the mark disappears at
        // once.
        cell.Equipped = true;
        OnEquippedRefreshEvent?.Invoke();
    }

    /// <summary>
    /// First throws for a button that belongs to no tab, so only tab buttons may be routed here.
    /// </summary>
    public override void OnButtonEvent(Button button) =>
        _onClickGradeTab?.Invoke(_gradeTabSet.First(tab => tab.Value.BTN_Self == button).Key);

    private void InitGradeTabs()
    {
        Color[] tints = [_normalTabColor, _premiumTabColor, _prizeTabColor, _purchaseTabColor];
        // Zip pairs by position and stops at the shortest list, so a missing tab leaves its grade
        // out of _gradeTabSet.
        foreach (var (tab, grade, tint) in LIST_CLS_Grade_Tab.Zip(Grades, tints))
        {
            _gradeTabSet[grade] = tab;
            tab.GO_Self.Active = grade != EGradeType.Prize || IsPrizeOpen;
            tab.TMP_CaptionSelected.Text = tab.TMP_CaptionUnselected.Text = GetCaption(grade);
            tab.GO_Selected.Require<Image>().Color = tab.GO_Unselected.Require<Image>().Color = tint;
        }
    }

    private void Fill(GradeContentsData group, ECategory category, Action<ShopItemView, EquipShopItem> initCell)
    {
        // Rows without a catalogue item are dropped because the cell uses Item as non-null. A
        // missing list counts as empty.
        var rows =
            GetItemList(category)?.FindAll(row => row.grade == (int)group.grade && row.ItemInterface is not null) ?? [];
        Log.Info($"{group.grade} in {category} ItemCount is {rows.Count}");
        // With 8 cells to a page, 17 rows make pages of 8, 8 and 1. The pages are existing
        // children of the layout, which must have one for each chunk.
        foreach (var (index, pageRows) in rows.Chunk(CellsPerPage).Index())
        {
            var page = group.ContentsView.RTF_Contents.Entity.Children[index].Require<ContentsView>();
            page.Entity.Active = true;
            if (group.grade == EGradeType.Preminum)
                page.ContentsViewID = (category == ECategory.Weapon ? FirstWeaponPageId : FirstCostumePageId) + index;

            foreach (var row in pageRows)
            {
                var cell = _cellTemplate.Clone(page.Entity);
                initCell(cell, row);
                OnEquippedRefreshEvent += cell.RefreshView;
                page.Add(cell);
            }
        }
        group.ContentsView.GO_Self.Active = false;
        // Comes after the loop because it takes its snapshot of the first page's cells straight
        // away. That page needs its ContentsView even when there are no rows.
        group.ContentsView.Buttons.Init(category, group.grade, _coinHud);
    }

    private void Switch(ECategory category, EGradeType grade)
    {
        // The lookup depends on the two fields set below, so the old group has to be hidden before
        // they change.
        GetCurrentContentsData()?.ContentsView.GO_Self.Active = false;
        (_currentCategory, _currentGrade) = (category, grade);
        if (GetCurrentContentsData()?.ContentsView is not { } contents)
            return;

        contents.GO_Self.Active = true;
        contents.Buttons.RefreshBtn();
    }

    public sealed record GradeContentsData(EGradeType grade, ShopContents ContentsView);
}
