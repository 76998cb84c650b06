/*
 * Draws one day of the attendance board as a row of reward cells with separators between them.
 * Init turns the day into an ordered reward list and fills the cells from it; SetState then sets
 * the background, tag, check mark, fade and shine to match the day's state. Init has to come
 * first, since SetState uses its reward list and its default tag. Reward i is shown in cell i, a
 * pairing that FillCells and SetFX share.
 */
using Duskmere.Assassin;
using Duskmere.Shop;
using Orvane.Statics;
using static Duskmere.Attendance.RewardInfoUI;

namespace Duskmere.Attendance;

public enum EButtonState
{
    Rewarded = 0,

    /// <summary>The day that can be claimed now.</summary>
    On = 1,
    /// <summary>
    /// Not claimable yet: plain background, the day's own tag, and a button that can't be pressed.
    /// </summary>
    Wait = 2,
}

/// <summary>One day of the board, with its rewards side by side.</summary>
public sealed class AttendanceRewardButton : Component
{
    /// <summary>
    /// Both are positions among the tag's siblings, so they depend on the order of the children in
    /// the layout. Adding or moving one there can put the tag on the wrong side of the fade.
    /// </summary>
    private const int TAG_SIBILING_INDEX_BEFORE_FADE = 1;
    private const int TAG_SIBILING_INDEX_AFTER_FADE = 4;
    private const float GAP_SPACER_AWAY_FROM_SIDE = 7.5f;
    private const int COIN_NUM_USE_NOR_IMAGE = 1500;
    private const int COIN_NUM_USE_HIGH_IMAGE = 3000;
    private const int STAMINA_NUM_USE_NOR_IMAGE = 15;
    private const int STAMINA_NUM_USE_HIGH_IMAGE = 20;

    internal Button _ownButton = null!;
    internal Entity _horizontalParent = null!;
    internal RewardInfoUI _cellOrigin = null!;

    /// <summary>A slot in the row, whose first child is the separator's picture.</summary>
    internal Entity _spacerOrigin = null!;
    internal Image _checkImage = null!;
    internal Image _fadeImage = null!;

    internal Image _bgImg = null!;
    internal Sprite _plain = null!;
    internal Sprite _selectable = null!;
    internal Sprite _selected = null!;

    internal Sprite _coinImg_low = null!;
    internal Sprite _coinImg_nor = null!;
    internal Sprite _coinImg_high = null!;
    internal Sprite _staminaImg_low = null!;
    internal Sprite _staminaImg_nor = null!;
    internal Sprite _staminaImg_high = null!;

    internal Label _dayText = null!;
    internal Image _tagBg = null!;
    internal Sprite _normalReward = null!;
    internal Sprite _epicReward = null!;
    internal Sprite _selectableReward = null!;

    /// <summary>
    /// Cells and separators are reused: the lists only grow, and what a shorter day leaves over is
    /// switched off.
    /// </summary>
    private readonly List<RewardInfoUI> _horizontalList = [];
    private readonly List<Entity> _spacerList = [];
    private List<RewardInfo> _rewardOrderedlist = [];
    private Sprite? _default_Tag_Sprite;

    public void Init(AttendanceRewardDef day, int dayNumber)
    {
        _dayText.Text = LocaleKey.ATTENDANCE_BUTTON_TAG_DAY.Locale(dayNumber);
        _tagBg.Sprite = _default_Tag_Sprite = day.Has(EAttendanceReward.Epic) ? _epicReward : _normalReward;

        var rewards = _rewardOrderedlist = [.. RewardsOf(day)];
        // Of three rewards the last is always an item, and the prize belongs in the middle.
        if (rewards.Count == 3)
            (rewards[1], rewards[2]) = (rewards[2], rewards[1]);
        FillCells();
    }

    public void SetState(EButtonState state)
    {
        var (isOn, isRewarded) = (state == EButtonState.On, state == EButtonState.Rewarded);
        _checkImage.Entity.Active = _fadeImage.Entity.Active = isRewarded;
        _ownButton.Interactable = isOn;
        _bgImg.Sprite =
            isOn ? _selectable
            : isRewarded ? _selected
            : _plain;
        // An epic day shows the epic tag while waiting, the selectable one while On, and the epic
        // one again once claimed.
        _tagBg.Sprite = isOn ? _selectableReward : _default_Tag_Sprite;
        _tagBg.Entity.SiblingIndex = isRewarded ? TAG_SIBILING_INDEX_AFTER_FADE : TAG_SIBILING_INDEX_BEFORE_FADE;
        SetFX(isOn);
        if (isRewarded)
            _horizontalList.ForEach(cell => cell.SetActivateBtn_i(false));
    }

    /// <summary>
    /// An item carries a description in place of an amount, so its count is 0, and a null
    /// description becomes an empty text.
    /// </summary>
    private static RewardInfo ItemReward(EAttendanceReward type, IEquipmentDef? item) =>
        new(type, ImageResourceUtil.GetSprite(item?.Icon), 0, item.DescribeAbility() ?? "");

    private static EAnimationType AnimationOf(EAttendanceReward type) =>
        type switch
        {
            EAttendanceReward.Weapon => EAnimationType.Epic_Sword,
            EAttendanceReward.Costume => EAnimationType.Epic_Costume,
            _ => EAnimationType.Normal,
        };

    /// <summary>
    /// The order is fixed here, whatever order the table rows came in: coin, stamina, weapon,
    /// costume. The swap in Init relies on the item coming last.
    /// </summary>
    private IEnumerable<RewardInfo> RewardsOf(AttendanceRewardDef day)
    {
        if (day.Has(EAttendanceReward.Coin))
            yield return new(EAttendanceReward.Coin, CoinPicture(day.coin), day.coin);
        if (day.Has(EAttendanceReward.Stamina))
            yield return new(EAttendanceReward.Stamina, StaminaPicture(day.stamina), day.stamina);
        if (day.Has(EAttendanceReward.Weapon))
            yield return ItemReward(EAttendanceReward.Weapon, WeaponManager.GetWeapon(day.itemID));
        if (day.Has(EAttendanceReward.Costume))
            yield return ItemReward(EAttendanceReward.Costume, CostumeManager.GetCostume(day.itemID));
    }

    /// <summary>
    /// Each limit belongs to the higher picture: 1499 coins give low, 1500 and 2999 give nor, 3000
    /// gives high.
    /// </summary>
    private Sprite CoinPicture(int amount) =>
        amount switch
        {
            < COIN_NUM_USE_NOR_IMAGE => _coinImg_low,
            < COIN_NUM_USE_HIGH_IMAGE => _coinImg_nor,
            _ => _coinImg_high,
        };

    /// <summary>
    /// 14 gives low, 15 and 19 give nor, 20 gives high.
    /// </summary>
    private Sprite StaminaPicture(int amount) =>
        amount switch
        {
            < STAMINA_NUM_USE_NOR_IMAGE => _staminaImg_low,
            < STAMINA_NUM_USE_HIGH_IMAGE => _staminaImg_nor,
            _ => _staminaImg_high,
        };

    private void FillCells()
    {
        var count = _rewardOrderedlist.Count;
        while (_horizontalList.Count < count)
        {
            // A separator is made before each cell but the first, so creation runs cell,
            // separator, cell, and there is one separator fewer than cells.
            if (_horizontalList.Count > 0)
                _spacerList.Add(_spacerOrigin.Clone(_horizontalParent));
            _horizontalList.Add(_cellOrigin.Clone(_horizontalParent));
        }
        foreach (var (index, cell) in _horizontalList.Index())
            cell.Entity.Active = index < count;
        foreach (var (index, reward) in _rewardOrderedlist.Index())
            _horizontalList[index].Init(reward.Sprite, reward.Count, reward.Message);

        // With three rewards both separators shift towards the middle cell, the first by 7.5 and
        // the second by -7.5. With any other count they stay at 0.
        var inwards = count == 3 ? GAP_SPACER_AWAY_FROM_SIDE : 0;
        foreach (var (index, spacer) in _spacerList.Index())
        {
            // Two rewards need one separator: index 0 is below 1 and shows, index 1 is not and
            // hides.
            spacer.Active = index < count - 1;
            spacer.Children[0].Box.AnchoredPosition = new(index == 0 ? inwards : -inwards, 0);
        }
    }

    /// <summary>One or two rewards all shine; of three, only the prize does.</summary>
    private void SetFX(bool isActivate)
    {
        var count = _rewardOrderedlist.Count;
        foreach (var (index, reward) in _rewardOrderedlist.Index())
        {
            var isLit = isActivate && (count < 3 || (count == 3 && index == 1));
            _horizontalList[index].SetActivateShine(isLit);
            // Unlit rewards are set to Idle, so a day that leaves On drops its animation.
            _horizontalList[index].SetImageAnimation(isLit ? AnimationOf(reward.Type) : EAnimationType.Idle);
        }
    }
}
