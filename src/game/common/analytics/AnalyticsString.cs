/*
 * Supplies a coin constant and four enums whose member names are the text that events carry. The
 * spelling, casing and trailing underscores are therefore part of the data, and tidying a name
 * changes what is reported.
 */
namespace Orvane.Core;

/// <summary>Further words for analytics events. Member names are sent as they are written.</summary>
public static class AnalyticsString
{
    public const string COIN = "coin";

    public enum Event_Placement
    {
        flag,
        shopcoin,
        shopopen_cool_,
        levelend,
        unlock_cool_,
        levelend_ad3x,
        skinshop,
        levelend_play,
        skinshop_cute,
        random_unlock,
        app_start,
    }

    /// <summary>
    /// Several names also occur in Event_Placement but under other numbers: flag is 1 here and 0
    /// there. Convert between the two by name, not by a cast.
    /// </summary>
    public enum AD_Placement
    {
        none,
        flag,
        shopcoin,
        shopopen_cool_,
        levelend,
        unlock_cool_,
        treasurebox,
        colorchange,
        levelend_ad3x,
        shop_coin,
        shop_item_,
        shadow_open,
        undo,
        redo,
        skinshop,
        ThemePurchase,
        special_enter,
        magic_mid,
        magic_end,
        bonus_enter,
        jump_daily,
        ThemeUnlock,
        ThemeAdCo,
    }

    public enum ItemType
    {
        buy,
        reward,
        holiday_item,
    }

    public enum ItemID
    {
        LevelEnd,
        RoundEnd,
        LevelendAd3x,
        LevelendAd,
        Shop,
        SkinShop,
        LevelendPlay,
        RandomUnlock,
        TreasureShop,
        BonusGame,
    }
}
