using Quorral.Lobby;
using Varnwick.Core;

namespace Quorral.Common;

// The counters that play keeps at 0 or more, and the levels and stages that it keeps at 1 or more.
public static partial class UserData
{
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
        var path = Path.Combine(Host.DataFolder, PreferenceStore.FileName);
        var mender = new ValueMender(PreferenceStore.FileName, () => SafeFile.KeepCopy(path));
        foreach (var (key, least) in Ranges)
        {
            if (Preferences.GetInt(key, least) is var value && value < least)
                Preferences.SetInt(key, mender.Replace(key, value, least));
        }
        _bossKillCount = _bossTicket = _goldenKey = Unset;
    }
}
