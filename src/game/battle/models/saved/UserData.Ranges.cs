using Quorral.Lobby;
using Varnwick.Core;
using Varnwick.Statics;

namespace Quorral.Common;

// The preferences that play keeps in a range: counters at 0 or more, levels and stages at 1 or more, and a colour
// that has a row.
public static partial class UserData
{
    /// <summary>The boss critical chance's last level, whatever the length of the table.</summary>
    public const int MaxBossCriticalLevel = 100;

    // Time away is taken off a countdown, which runs below 0 by as long as the game was away: never longer than the
    // calendar spans.
    private static readonly float LongestAwaySeconds = (float)(DateTime.MaxValue - DateTime.MinValue).TotalSeconds;

    private static readonly (string Key, int Least)[] Ranges =
    [
        (KEY_BOSSTICKET, 0),
        (KEY_GOLDENKEY, 0),
        (KEY_BOSSKILL_ID, 0),
        (KEY_NumberOfEnteredArcadeIdle, 0),
        (KEY_StackCount, 0),
        (KEY_UPGRADESTARTLEVEL, 1),
        (KEY_UPGRADEOFFLINEREWARD, 1),
        (KEY_UPGRADEBOSSCRITICAL, 1),
        (ArcadeStage_Key, 1),
        // Below 0, today would have more time rewards than the daily limit.
        (TimeRewardHelper.InLobby.KEY_TTRC, 0),
        // Below 1, the coins for a video would be offered on the first stage, where play never offers them.
        (AdditionalCoinEarningHelper.InLobby.KEY_LAES, 1),
    ];

    /// <summary>
    /// At the start, before anything is saved: a value out of its range, which play cannot give, is brought back to
    /// the nearest in it, and the file as it was is copied aside.
    /// </summary>
    public static void MendRanges()
    {
        var mender = Preferences.Mender;
        foreach (var (key, least) in Ranges)
        {
            if (Preferences.GetInt(key, least) is var value && value < least)
                Preferences.SetInt(key, mender.Replace(key, value, least));
        }
        _bossKillCount = _bossTicket = _goldenKey = Unset;
    }

    /// <summary>
    /// Once the tables are loaded: a saved colour that has no row is forgotten, so that the starter colour is worn,
    /// as in a fresh game. The file is copied aside once for this and <see cref="MendRanges"/> together.
    /// </summary>
    public static void ForgetUnknownColor()
    {
        var saved = Preferences.GetInt(KEY_SKIN_COLOR_ID, Unset);
        if (saved == Unset || DataBase.Get<CharacterColor>(saved) is not null)
            return;
        var starter = RemoteConfigExtension.GetInt(RemoteConfig.STARTERPACK_COLOR);
        Preferences.Mender.Replace(KEY_SKIN_COLOR_ID, saved, starter);
        Preferences.Remove(KEY_SKIN_COLOR_ID);
        _skinColorId = Unset;
    }

    /// <summary>
    /// Once the tables are loaded: an upgrade level above the last that the bar sells is brought down to that one.
    /// </summary>
    public static void MendUpgradeLevels()
    {
        var rows = DataBase.GetCount<Upgrade>();
        if (rows == 0)
            return;
        (string Key, int Most)[] levels =
        [
            (KEY_UPGRADESTARTLEVEL, rows),
            (KEY_UPGRADEOFFLINEREWARD, rows),
            (KEY_UPGRADEBOSSCRITICAL, MaxBossCriticalLevel),
        ];
        foreach (var (key, most) in levels)
        {
            if (Preferences.GetInt(key, 1) is var level && level > most)
                Preferences.SetInt(key, Preferences.Mender.Replace(key, level, most));
        }
    }

    /// <summary>
    /// At the countdown's first use, after the remote values: a countdown longer than the longest that play starts is
    /// cut to it, and so is one further below 0 than time away can take it, which would count a reward as earned.
    /// </summary>
    public static void MendCountdown(string key, float longest)
    {
        if (!Preferences.Has(key))
            return;
        // A NaN fails both tests, and is mended too.
        var left = Preferences.GetFloat(key, 0);
        if (left >= -LongestAwaySeconds && left <= longest)
            return;
        Preferences.SetFloat(key, Preferences.Mender.Replace(key, left, longest));
    }
}
