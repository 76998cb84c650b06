/*
 * Each constant is the key of one row, and the row holds its setting as text whatever its kind.
 * RemoteConfigUtil takes such a constant, finds the row through DataBase by key and converts the
 * text on each call, so a changed value shows at the next read. No default is kept here: a
 * constant without a row is not an error but reads as the empty text, and as 0 when a number is
 * asked for. A new setting therefore needs both a constant here and a row with the same key in the
 * table.
 */
namespace Orvane.Statics;

/// <summary>A tuning value that a remote source may overwrite after start-up; see <see cref="RemoteConfigUtil"/>.</summary>
public sealed class RemoteConfig : Data
{
/// <summary>
/// With nameof, the text of a key is the constant's own name. Renaming a constant compiles
/// everywhere yet looks up another row, so the key in the table has to change along with it; until
/// then the setting reads as 0.
/// </summary>
public const string ENABLE_INTERSTITIAL = nameof(ENABLE_INTERSTITIAL);
public const string INTERSTIAL_N_SEC_N_SHOW = nameof(INTERSTIAL_N_SEC_N_SHOW);
/// <summary>
/// The lookup compares keys letter for letter, and this prefix is spelled differently from the one
/// in ENABLE_INTERSTITIAL. The table's key has to use the spelling that stands here.
/// </summary>
public const string INTERSTIAL_START_LEVEL = nameof(INTERSTIAL_START_LEVEL);
public const string INTERSTIAL_INTERVAL = nameof(INTERSTIAL_INTERVAL);
public const string INT_GID_D = nameof(INT_GID_D);
public const string INT_GID_H = nameof(INT_GID_H);
public const string INAPP_REVIEW_APPEAR_LEVEL = nameof(INAPP_REVIEW_APPEAR_LEVEL);
public const string AB_MOBILE_PUSH = nameof(AB_MOBILE_PUSH);
public const string ENABLE_SOUND = nameof(ENABLE_SOUND);
public const string ENABLE_SNS_POPUP = nameof(ENABLE_SNS_POPUP);
public const string STARTER_PACK_ITEM_IDS = nameof(STARTER_PACK_ITEM_IDS);
/// <summary>
/// An absent row gives 0, not a neutral 1. A figure of 100 multiplied by a missing factor would
/// come out as 0, so a factor that should change nothing still needs a row that says 1.
/// </summary>
public const string ENEMY_HP_FACTOR = nameof(ENEMY_HP_FACTOR);
public const string ENEMY_ATK_FACTOR = nameof(ENEMY_ATK_FACTOR);
public const string ENEMY_ALV = nameof(ENEMY_ALV);
public const string PLAYER_MOVE_SPEED = nameof(PLAYER_MOVE_SPEED);
public const string PLAYER_ATTACK_SPEED = nameof(PLAYER_ATTACK_SPEED);
public const string MINIGAME_RW_NORMAL = nameof(MINIGAME_RW_NORMAL);
public const string MINIGAME_RW_UNIQUE = nameof(MINIGAME_RW_UNIQUE);
public const string MINIGAME_ADS_COST = nameof(MINIGAME_ADS_COST);
/// <summary>
/// The five weapon kinds have a row each and no common fallback: leaving one out makes that rate
/// alone read as 0.
/// </summary>
public const string UPGRADE_DAMAGE_RATE_SWORD = nameof(UPGRADE_DAMAGE_RATE_SWORD);
public const string UPGRADE_DAMAGE_RATE_SHORT_SWORD = nameof(UPGRADE_DAMAGE_RATE_SHORT_SWORD);
public const string UPGRADE_DAMAGE_RATE_SPEAR = nameof(UPGRADE_DAMAGE_RATE_SPEAR);
public const string UPGRADE_DAMAGE_RATE_BOW = nameof(UPGRADE_DAMAGE_RATE_BOW);
public const string UPGRADE_DAMAGE_RATE_GUN = nameof(UPGRADE_DAMAGE_RATE_GUN);
public const string SHOP_GET_ADS_COIN = nameof(SHOP_GET_ADS_COIN);
public const string SHOP_PURCHASE_BASE_COST = nameof(SHOP_PURCHASE_BASE_COST);
public const string SHOP_PURCHASE_ADD_COST = nameof(SHOP_PURCHASE_ADD_COST);
public const string SHOP_PREMIUM_ADS_NEEDCOUNT_STEPS = nameof(SHOP_PREMIUM_ADS_NEEDCOUNT_STEPS);
public const string KEY_MANUAL_LEVEL_LIST = nameof(KEY_MANUAL_LEVEL_LIST);
public const string KEY_AUTO_APPEAR_START_LEVEL = nameof(KEY_AUTO_APPEAR_START_LEVEL);
/// <summary>
/// Zero is also what a missing row gives, so code that divides by an interval or takes a remainder
/// with it has to rule out 0 first.
/// </summary>
public const string KEY_AUTO_APPEAR_INTERVAL = nameof(KEY_AUTO_APPEAR_INTERVAL);
public const string RECOMMEND_POPUP_GET_RATE = nameof(RECOMMEND_POPUP_GET_RATE);
public const string RECOMMEND_POPUP_APPEAR_INTERVAL = nameof(RECOMMEND_POPUP_APPEAR_INTERVAL);
public const string RECOMMEND_POPUP_APPEAR_PREMIUM_START_LEVEL = nameof(RECOMMEND_POPUP_APPEAR_PREMIUM_START_LEVEL);
public const string RECOMMEND_POPUP_APPEAR_NORMAL_LEVEL = nameof(RECOMMEND_POPUP_APPEAR_NORMAL_LEVEL);
public const string UPGRADE_ADS_LIMIT_PER_DAY = nameof(UPGRADE_ADS_LIMIT_PER_DAY);
public const string LEVELUPPACKAGE_PRODUCT_ID = nameof(LEVELUPPACKAGE_PRODUCT_ID);
public const string LEVELUPPACKAGE_INITIAL_GET_LEVEL = nameof(LEVELUPPACKAGE_INITIAL_GET_LEVEL);
public const string LEVELUPPACKAGE_IMMEDIATE_GET_COIN = nameof(LEVELUPPACKAGE_IMMEDIATE_GET_COIN);
public const string LEVELUPPACKAGE_TOTAL_AMOUNT = nameof(LEVELUPPACKAGE_TOTAL_AMOUNT);
public const string STAMINA_CHARGE_INTERVAL = nameof(STAMINA_CHARGE_INTERVAL);
public const string STAMINA_PURCHASE_ADS_CHARGE_COUNT = nameof(STAMINA_PURCHASE_ADS_CHARGE_COUNT);
public const string STAMINA_PURCHASE_ADS_CHARGE_LIMIT = nameof(STAMINA_PURCHASE_ADS_CHARGE_LIMIT);
public const string STAMINA_PURCHASE_GEM_CHARGE_PRICE = nameof(STAMINA_PURCHASE_GEM_CHARGE_PRICE);
public const string STAMINA_PURCHASE_GEM_CHARGE_COUNT = nameof(STAMINA_PURCHASE_GEM_CHARGE_COUNT);
public const string COLLECTION_WEAPON_ADDITIONAL_RATE = nameof(COLLECTION_WEAPON_ADDITIONAL_RATE);
public const string COLLECTION_COSTUME_ADDITIONAL_RATE = nameof(COLLECTION_COSTUME_ADDITIONAL_RATE);
public const string TALENT_SPECIAL_PRICE_STEP = nameof(TALENT_SPECIAL_PRICE_STEP);
public const string TALENT_SPECIAL_GET_RATE = nameof(TALENT_SPECIAL_GET_RATE);
public const string PIGGYBANK_PRODUCT_ID = nameof(PIGGYBANK_PRODUCT_ID);
public const string PIGGYBANK_COIN_PER_STAGE = nameof(PIGGYBANK_COIN_PER_STAGE);
public const string PIGGYBANK_FIRST_CHECKPOINT = nameof(PIGGYBANK_FIRST_CHECKPOINT);
public const string PIGGYBANK_SECOND_CHECKPOINT = nameof(PIGGYBANK_SECOND_CHECKPOINT);
public const string LEVEL_CLEAR_REWARD_MULTIPLIER_ADS = nameof(LEVEL_CLEAR_REWARD_MULTIPLIER_ADS);
public const string RESCUE_PRISON_HP = nameof(RESCUE_PRISON_HP);
public const string RESCUE_REWARD_COIN = nameof(RESCUE_REWARD_COIN);
public const string MINIGAME_NEW_COST_STAMINA_PLAYCOUNT = nameof(MINIGAME_NEW_COST_STAMINA_PLAYCOUNT);
public const string MINIGAME_NEW_REWARD_AD_PLAYCOUNT = nameof(MINIGAME_NEW_REWARD_AD_PLAYCOUNT);
public const string MINIGAME_NEW_COST_PER_MAINGAME = nameof(MINIGAME_NEW_COST_PER_MAINGAME);
public const string MINIGAME_NEW_REWARD_CLEAR = nameof(MINIGAME_NEW_REWARD_CLEAR);
public const string MINIGAME_NEW_REWARD_BOSS = nameof(MINIGAME_NEW_REWARD_BOSS);
public const string MINIGAME_NEW_REWARD_COIN_PER_GEM = nameof(MINIGAME_NEW_REWARD_COIN_PER_GEM);
public const string FORCED_IAP = nameof(FORCED_IAP);
public const string AB_P_HP = nameof(AB_P_HP);
public const string AB_P_ATK = nameof(AB_P_ATK);
/// <summary>
/// At 1 the onboarding rows come from OnBoardingDataB. A missing row reads as 0 and so keeps those
/// of OnBoardingData.
/// </summary>
public const string AB_FTUE = nameof(AB_FTUE);
public const string GEM_BOX_HP = nameof(GEM_BOX_HP);
public const string GEM_BOX_DROP_JEWEL_HIT = nameof(GEM_BOX_DROP_JEWEL_HIT);
public const string GEM_BOX_DROP_JEWEL_OPEN = nameof(GEM_BOX_DROP_JEWEL_OPEN);

/// <summary>
/// Kept as text so that one column can serve whole numbers, fractions and lists; the reader picks
/// the kind by calling GetInt, GetFloat or GetIntList. Nothing checks the text when the row is
/// decoded.
/// </summary>
public string value = "";

}
