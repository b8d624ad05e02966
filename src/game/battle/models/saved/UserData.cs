/*
 * Keeps the game's counters in the preference store, with a default for a key that has not been
 * written. The colour, boss kills, boss tickets and golden keys are also held in static fields:
 * the first read fills the field, and a setter updates field and store together. The levels,
 * stages and remaining counts are read from the store each time. The setters here do not limit
 * numbers; that is left to the mending methods of this class, which write the store directly and
 * then reset the fields they affect.
 */
using Varnwick.Statics;
using static System.FormattableString;

namespace Quorral.Common;

/// <summary>The game's counters in the preference store. Every setter writes its key at once.</summary>
public static partial class UserData
{
    /// <summary>
    /// The strings are the names under which values are saved, so changing one leaves the player's
    /// old value unread and the getter falls back to its default.
    /// </summary>
    public const string KEY_SKIN_COLOR_ID = "ud_sci";
    public const string KEY_BOSSKILL_ID = "ud_bki";
    public const string KEY_UPGRADESTARTLEVEL = "UpgradeStartLevel";
    public const string KEY_UPGRADEOFFLINEREWARD = "UpgradeOfflineReward";
    public const string KEY_UPGRADEBOSSCRITICAL = "UpgradeBossCritical";
    public const string KEY_STARTLEVELAD = "StartLevelAd";
    public const string KEY_UPGRADEOfflineRewardAD = "UpgradeOfflineRewardAd";
    public const string KEY_UPGRADEBOSSCRITICALAD = "UpgradeBossCriticalAd";
    public const string KEY_BOSSTICKET = "bs_ticket";
    public const string KEY_HAS_FREE_START_BOOST = "ud_hfsb";
    public const string KEY_GOLDENKEY = "golden_key";
    public const string KEY_NumberOfEnteredArcadeIdle = "ud_noeai";
    public const string KEY_StackCount = "ai_sc";
    public const string ArcadeStage_Key = "ai_as";
    public const string KEY_PlayerLevel = "PlayerLevel";
    public const string KEY_BOSS_TUTORIAL_DONE = "ud_btd";

    /// <summary>
    /// Stands for "not read yet" in the cached fields, and for "nothing stored" where a colour or a
    /// video's stage is read. Stages count from 1, so it matches none of them.
    /// </summary>
    private const int Unset = -1;

    /// <summary>
    /// Code that writes one of these four keys straight to the store must set its field back to
    /// Unset, or the getter goes on returning the old number.
    /// </summary>
    private static int _skinColorId = Unset;
    private static int _bossKillCount = Unset;
    private static int _bossTicket = Unset;
    private static int _goldenKey = Unset;

    public static int SkinColorId
    {
        get
        {
            if (_skinColorId == Unset)
                _skinColorId = Preferences.GetInt(KEY_SKIN_COLOR_ID, Unset);
            // With no colour saved, the starter's id is kept in the field only. The store stays
            // empty, so the next launch asks the remote value again.
            if (_skinColorId == Unset)
                _skinColorId = RemoteConfigExtension.GetInt(RemoteConfig.STARTERPACK_COLOR);
            return _skinColorId;
        }
        set
        {
            // The row is looked up first, so the tables must be loaded before a colour is set. An
            // id without a row changes neither field nor store, and the colour worn before stays.
            if (DataBase.Get<CharacterColor>(value) is null)
                Log.Error(Invariant($"[UserData.SkinColorId.Set] 지원하지 않는 캐릭터 컬러 입니다. id: {value}"));
            else
                Preferences.SetInt(KEY_SKIN_COLOR_ID, _skinColorId = value);
        }
    }

    public static int BossKillCount
    {
        get => Cached(ref _bossKillCount, KEY_BOSSKILL_ID);
        set => Preferences.SetInt(KEY_BOSSKILL_ID, _bossKillCount = value);
    }

    public static int BossTicket
    {
        get => Cached(ref _bossTicket, KEY_BOSSTICKET);
        set => Preferences.SetInt(KEY_BOSSTICKET, _bossTicket = value);
    }

    public static int GoldenKey
    {
        get => Cached(ref _goldenKey, KEY_GOLDENKEY);
        set => Preferences.SetInt(KEY_GOLDENKEY, _goldenKey = value);
    }

    public static int UpgradeStartLevel
    {
        // Levels count from 1, so an unwritten key reads as the first level. MendUpgradeLevels
        // lowers a saved level that is above the last one sold.
        get => Preferences.GetInt(KEY_UPGRADESTARTLEVEL, 1);
        set => Preferences.SetInt(KEY_UPGRADESTARTLEVEL, value);
    }

    public static int UpgradeOfflineReward
    {
        get => Preferences.GetInt(KEY_UPGRADEOFFLINEREWARD, 1);
        set => Preferences.SetInt(KEY_UPGRADEOFFLINEREWARD, value);
    }

    public static int UpgradeBossCrtical
    {
        get => Preferences.GetInt(KEY_UPGRADEBOSSCRITICAL, 1);
        set => Preferences.SetInt(KEY_UPGRADEBOSSCRITICAL, value);
    }

    /// <summary>The stage on which this upgrade was last had for a video, or -1. So are the next two.</summary>
    public static int StartLevelAdStage
    {
        get => Preferences.GetInt(KEY_STARTLEVELAD, Unset);
        set => Preferences.SetInt(KEY_STARTLEVELAD, value);
    }

    public static int OfflineRewardAdStage
    {
        get => Preferences.GetInt(KEY_UPGRADEOfflineRewardAD, Unset);
        set => Preferences.SetInt(KEY_UPGRADEOfflineRewardAD, value);
    }

    public static int BossCriticalAdStage
    {
        get => Preferences.GetInt(KEY_UPGRADEBOSSCRITICALAD, Unset);
        set => Preferences.SetInt(KEY_UPGRADEBOSSCRITICALAD, value);
    }

    public static int NumberOfEnteredArcadeIdle
    {
        get => Preferences.GetInt(KEY_NumberOfEnteredArcadeIdle, 0);
        set => Preferences.SetInt(KEY_NumberOfEnteredArcadeIdle, value);
    }

    /// <summary>The gold that the hero carried out of the town.</summary>
    public static int StackCount
    {
        get => Preferences.GetInt(KEY_StackCount, 0);
        set => Preferences.SetInt(KEY_StackCount, value);
    }

    public static int ArcadeStage
    {
        get => Preferences.GetInt(ArcadeStage_Key, 1);
        set => Preferences.SetInt(ArcadeStage_Key, value);
    }

    /// <summary>
    /// The boss tutorial was followed to the raid, and is not shown again. Written to the disk at once, as the stage is,
    /// so that a close straight after keeps it.
    /// </summary>
    public static bool IsBossTutorialDone
    {
        get => Preferences.GetBool(KEY_BOSS_TUTORIAL_DONE);
        set
        {
            Preferences.SetBool(KEY_BOSS_TUTORIAL_DONE, value);
            Preferences.Flush();
        }
    }

    /// <summary>The free first boost is switched off: every boost costs a video.</summary>
    public static bool HasFreeStartBoost => false;

    public static void UseFreeStartBoost() => Preferences.SetInt(KEY_HAS_FREE_START_BOOST, 0);

    private static int Cached(ref int cache, string key)
    {
        if (cache == Unset)
            cache = Preferences.GetInt(key, 0);
        // A stored -1 looks the same as an unread field, so it is turned into 0 here: the field
        // goes from -1 to -1 on the read, then to 0. Other negative numbers, such as -5, would
        // pass through, and MendRanges raises those to 0 in the store.
        if (cache == Unset)
            cache = 0;
        return cache;
    }
}
