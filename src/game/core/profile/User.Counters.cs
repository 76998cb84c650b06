/*
 * Keeps the per-skin and per-banner counts and flags of the profile in arrays indexed by id. Reads
 * go through Record, and changes through Edit, which marks the profile for the next Save. Daily
 * banner counts are reset lazily, when they are next read or raised.
 */
namespace Orvane.Core;

public static partial class User
{
    /// <summary>
    /// An id outside the array gives 0 and does not grow it.
    /// </summary>
    public static int GetSkinCnt(int skinID) => Record.skin_piece_cnt.ElementAtOrDefault(skinID);

    public static bool IsSkinFound(int skinID) => Record.skin_find.ElementAtOrDefault(skinID);

    public static bool IsSkinUnlocked(int skinID) => Record.skin_unlock.ElementAtOrDefault(skinID);

    public static void IncreaseSkinCnt(int skinID, int val)
    {
        // Both refs matter: a grown array is stored back in the record, and the sum lands in its
        // entry.
        ref var count = ref Entry(ref Edit().skin_piece_cnt, skinID);
        count = Maths.AddSaturating(count, val);
    }

    public static void SetSkinFound(int skinID) => Entry(ref Edit().skin_find, skinID) = true;

    public static void SetSkinUnlocked(int skinID) => Entry(ref Edit().skin_unlock, skinID) = true;

    /// <summary>
    /// Fills the array at its present length; entries added later start locked.
    /// </summary>
    public static void SetSkinUnlockedAll() => Array.Fill(Edit().skin_unlock, true);

    public static int GetBannerCount(int bannerID) => Record.banner_total_cnt.ElementAtOrDefault(bannerID);

    public static int GetDailyBannerCount(int bannerID) => IsBanner(bannerID) ? TodaysBannerCount(bannerID) : 0;

    public static void IncreaseBannerCount(int bannerID)
    {
        if (!IsBanner(bannerID))
            return;
        Edit().banner_total_cnt[bannerID]++;
        TodaysBannerCount(bannerID)++;
    }

    /// <summary>
    /// The total array sets the limit and is not grown here: at its default length of 11, id 10
    /// passes and 11 does not.
    /// </summary>
    private static bool IsBanner(int bannerID) => bannerID < Record.banner_total_cnt.Length;

    private static ref int TodaysBannerCount(int bannerID)
    {
        ref var count = ref Entry(ref Record.banner_daily_cnt, bannerID);
        ref var day = ref Entry(ref Record.banner_daily_time, bannerID);
        // A new entry's day is 0, which matches no date, so its first use stamps today. The reset
        // marks the profile as changed even when the caller only reads.
        if (day != Time.LocalNow.Day)
            (count, day, _dirty) = (0, Time.LocalNow.Day, true);
        return ref count;
    }

    /// <summary>Grows the array until it has the entry.</summary>
    private static ref T Entry<T>(ref T[] array, int index)
    {
        // Resize makes a new array, which the ref parameter puts into the record's field. A stored
        // array of 101 entries asked for index 120 grows to 121, the new ones zero or false.
        if (index >= array.Length)
            Array.Resize(ref array, index + 1);
        return ref array[index];
    }
}
