namespace Varnwick.Core;

// Progress, equipment, ad state and profile.
public static partial class User
{
    /// <summary>Raised when <see cref="NoAds"/> changes.</summary>
    public static Action? RefreshNoAds { get; set; }

    /// <summary>When, on the steady clock, the last interstitial or rewarded video closed; not saved.</summary>
    public static DateTime LastAdTime { get; set; }

    /// <summary>
    /// The last stage that play reaches, which is then played again. A stage takes more than ten seconds, so this is
    /// more than three years of play without a pause: a record beyond it was not written by play.
    /// </summary>
    public const int LastStage = 10_000_000;

    /// <summary>
    /// The stage to play next, from 1 to <see cref="LastStage"/>. The one accessor that may be read before
    /// <see cref="Init"/>.
    /// </summary>
    public static int Stage
    {
        get
        {
            if (!IsInitialize)
                Init();
            return Record.stage;
        }
        set => Edit().stage = Math.Clamp(value, 1, LastStage);
    }

    public static bool NoAds
    {
        get => Record.no_ads;
        set
        {
            if (value == NoAds)
                return;
            Edit().no_ads = value;
            RefreshNoAds?.Invoke();
        }
    }

    public static bool IsOnOpenAppAds
    {
        get => Record.isOnOpenAppAds;
        set
        {
            if (value != IsOnOpenAppAds)
                Edit().isOnOpenAppAds = value;
        }
    }

    /// <summary>The equipped skin's id; -1 until one is chosen.</summary>
    public static int Skin
    {
        get => Record.skin;
        set => Edit().skin = value;
    }

    /// <summary>The equipped weapon's id; -1 until one is chosen.</summary>
    public static int Item
    {
        get => Record.item;
        set => Edit().item = value;
    }

    public static int AdImpressionCount
    {
        get => Record.adimpressionCount;
        set => Edit().adimpressionCount = value;
    }

    /// <summary>Rewarded videos shown.</summary>
    public static int RvImpressionCount
    {
        get => Record.rvimpressionCount;
        set => Edit().rvimpressionCount = value;
    }

    /// <summary>Interstitials shown.</summary>
    public static int IsImpressionCount
    {
        get => Record.isimpressionCount;
        set => Edit().isimpressionCount = value;
    }

    /// <summary>Whether a rewarded video has ever earned its reward.</summary>
    public static bool IsRewardShown
    {
        get => Record.is_reward_shown;
        set => Edit().is_reward_shown = value;
    }

    public static int Score
    {
        get => Record.score;
        set => Edit().score = value;
    }

    public static int LastRanking
    {
        get => Record.last_ranking;
        set => Edit().last_ranking = value;
    }

    public static string FIREBASE_UID
    {
        get => Record.fb_id;
        set => Edit().fb_id = value;
    }

    public static int Color
    {
        get => Record.color;
        set => Edit().color = value;
    }

    public static int Key
    {
        get => Record.key;
        set => Edit().key = Math.Max(value, 0);
    }

    public static string NickName
    {
        get => Record.nick_name;
        set => Edit().nick_name = value;
    }

    public static string Country
    {
        get => Record.country;
        set => Edit().country = value;
    }

    public static bool IsCountryUnlocked
    {
        get => Record.is_country_unlocked;
        set => Edit().is_country_unlocked = value;
    }
}
