namespace Varnwick.Core;

// Counters by skin id and by banner id.
public static partial class User
{
    public const int SKIN_ID_MAX = 100;
    public const int BANNER_ID_MAX = 10;

    public static int GetSkinCnt(int skinID) => Record.skin_piece_cnt.ElementAtOrDefault(skinID);

    public static void IncreaseSkinCnt(int skinID, int val) => Slot(ref Edit().skin_piece_cnt, skinID) += val;

    public static bool IsSkinFound(int skinID) => Record.skin_find.ElementAtOrDefault(skinID);

    public static void SetSkinFound(int skinID) => Slot(ref Edit().skin_find, skinID) = true;

    public static bool IsSkinUnlocked(int skinID) => Record.skin_unlock.ElementAtOrDefault(skinID);

    public static void SetSkinUnlocked(int skinID) => Slot(ref Edit().skin_unlock, skinID) = true;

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

    private static bool IsBanner(int bannerID) => Record.banner_total_cnt.IsWithinRange(bannerID);

    // Only the day of the month is stored, so the same day of the next month counts as the same day.
    private static ref int TodaysBannerCount(int bannerID)
    {
        ref var count = ref Slot(ref Record.banner_daily_cnt, bannerID);
        ref var day = ref Slot(ref Record.banner_daily_time, bannerID);
        if (day != Clock.Now.Day)
        {
            (count, day) = (0, Clock.Now.Day);
            _dirty = true;
        }
        return ref count;
    }

    /// <summary>An array's entry, the array grown to hold it if need be.</summary>
    private static ref T Slot<T>(ref T[] array, int index)
    {
        if (index >= array.Length)
            Array.Resize(ref array, index + 1);
        return ref array[index];
    }
}
