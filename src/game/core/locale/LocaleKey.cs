/*
 * Gives code a compile-checked name for rows of the locale table, to be passed to
 * ExtensionMethod.Locale or LocaleHelper.Localize. Each constant's value is its own identifier, so
 * the name and the row's key must match letter for letter. A key without a row does not throw:
 * Locale logs it and shows the key itself on screen. Order and grouping here have no effect, as
 * rows are found by string.
 */
namespace Varnwick.Statics;

/// <summary>The keys of the "Locale" table.</summary>
public static class LocaleKey
{
    /// <summary>
    /// The value is the string "LOBBY_BTN_COLOR". Renaming the constant, even with a refactoring
    /// tool, changes the key that is looked up, so the table row must be renamed with it.
    /// </summary>
    public const string LOBBY_BTN_COLOR = nameof(LOBBY_BTN_COLOR);
    public const string LOBBY_BTN_SKIN = nameof(LOBBY_BTN_SKIN);
    public const string LOBBY_BTN_WEAPON = nameof(LOBBY_BTN_WEAPON);
    public const string LOBBY_TUTORIAL = nameof(LOBBY_TUTORIAL);

    /// <summary>
    /// If a row's text has placeholders, the caller must pass the values: "Stage {0}" with 5
    /// becomes "Stage 5", while without arguments the braces are shown as they stand.
    /// </summary>
    public const string INGAME_STAGE_NUM = nameof(INGAME_STAGE_NUM);

    /// <summary>
    /// The NOTHANKS keys under RESULT_, SR_, GATEOUT_GET_, IR_ and KR_ are separate rows. Rewording
    /// one leaves the others as they were.
    /// </summary>
    public const string RESULT_NOTHANKS = nameof(RESULT_NOTHANKS);
    public const string RESULT_COMPLETE = nameof(RESULT_COMPLETE);
    public const string RESULT_FAIL = nameof(RESULT_FAIL);
    public const string RESULT_EARNEDMSG = nameof(RESULT_EARNEDMSG);
    public const string RESULT_BONUS_CAPTION = nameof(RESULT_BONUS_CAPTION);
    public const string RESULT_BOSS_CAPTION = nameof(RESULT_BOSS_CAPTION);

    public const string TOAST_FAIELD_LOAD_ADS = nameof(TOAST_FAIELD_LOAD_ADS);

    public const string SHOP_TAB_NAME_NORMAL = nameof(SHOP_TAB_NAME_NORMAL);
    public const string SHOP_TAB_NAME_SPECIAL = nameof(SHOP_TAB_NAME_SPECIAL);
    public const string SHOP_BTN_RANDOM_TITLE = nameof(SHOP_BTN_RANDOM_TITLE);
    public const string SHOP_BTN_ADS_TITLE = nameof(SHOP_BTN_ADS_TITLE);
    public const string SHOP_ITEM_VIEW_ADS_FREE = nameof(SHOP_ITEM_VIEW_ADS_FREE);
    public const string SHOP_SPECIAL_MSG = nameof(SHOP_SPECIAL_MSG);
    /// <summary>
    /// SHOP_COMING_SOON, SHOP_TOAST_COMINGSOON and ARCADE_COMINGSOON are three different keys with
    /// different spelling of the ending; take care to pick the one meant.
    /// </summary>
    public const string SHOP_COMING_SOON = nameof(SHOP_COMING_SOON);
    public const string SHOP_TOAST_COMINGSOON = nameof(SHOP_TOAST_COMINGSOON);
    public const string SHOP_TOAST_NOT_BUY = nameof(SHOP_TOAST_NOT_BUY);
    public const string SHOP_TOAST_SR_LOCKED = nameof(SHOP_TOAST_SR_LOCKED);

    public const string SR_TITLE = nameof(SR_TITLE);
    public const string SR_NOTHANKS = nameof(SR_NOTHANKS);
    /// <summary>
    /// Not shared with IR_NEXTLEVEL or ARCADE_NEXTLEVEL_BTN, which have their own rows.
    /// </summary>
    public const string SR_NEXTLEVEL = nameof(SR_NEXTLEVEL);
    public const string SR_GETIT = nameof(SR_GETIT);
    public const string SR_HAVEIT = nameof(SR_HAVEIT);

    public const string OPTION_TITLE = nameof(OPTION_TITLE);
    public const string OPTION_VIBRATION = nameof(OPTION_VIBRATION);
    public const string OPTION_SOUND = nameof(OPTION_SOUND);
    public const string OPTION_FANCY = nameof(OPTION_FANCY);
    public const string OPTION_FOLLOWUS = nameof(OPTION_FOLLOWUS);
    public const string OPTION_INFORMATION = nameof(OPTION_INFORMATION);
    public const string OPTION_SHOW_CHEATBOX = nameof(OPTION_SHOW_CHEATBOX);

    /// <summary>
    /// The OFFLINENOTI_ keys are distinct from the OFFLINE_REWARD_ ones below, so a search for
    /// "OFFLINE_" misses these.
    /// </summary>
    public const string OFFLINENOTI_TITLE = nameof(OFFLINENOTI_TITLE);
    public const string OFFLINENOTI_MSG = nameof(OFFLINENOTI_MSG);
    public const string OFFLINENOTI_TRYAGAIN = nameof(OFFLINENOTI_TRYAGAIN);
    public const string OFFLINENOTI_NOADS = nameof(OFFLINENOTI_NOADS);

    /// <summary>
    /// The BSSTAGE_TITLE_ endings are part of the key. Code that builds such a key from a name at
    /// run time gets no help from the compiler, and a wrong ending shows up only as a logged miss.
    /// </summary>
    public const string BSSTAGE_TITLE_BASE = nameof(BSSTAGE_TITLE_BASE);
    public const string BSSTAGE_TITLE_REDDRAGON = nameof(BSSTAGE_TITLE_REDDRAGON);
    public const string BSSTAGE_TITLE_CRAB = nameof(BSSTAGE_TITLE_CRAB);
    public const string BSSTAGE_TITLE_DEATH = nameof(BSSTAGE_TITLE_DEATH);
    public const string BSSTAGE_TITLE_DEMONGIRL = nameof(BSSTAGE_TITLE_DEMONGIRL);
    public const string BSSTAGE_TITLE_BULLDOG = nameof(BSSTAGE_TITLE_BULLDOG);
    public const string BSSTAGE_TITLE_EARTH = nameof(BSSTAGE_TITLE_EARTH);
    public const string BSSTAGE_TITLE_GHOSTTIGER = nameof(BSSTAGE_TITLE_GHOSTTIGER);
    public const string BSSTAGE_TITLE_JENIE = nameof(BSSTAGE_TITLE_JENIE);
    public const string BSSTAGE_TITLE_LIGHTNING = nameof(BSSTAGE_TITLE_LIGHTNING);
    public const string BSSTAGE_TITLE_MINOTAUR = nameof(BSSTAGE_TITLE_MINOTAUR);
    public const string BSSTAGE_TITLE_ORC = nameof(BSSTAGE_TITLE_ORC);

    public const string GATEOUT_BONUSGEM = nameof(GATEOUT_BONUSGEM);
    public const string GATEOUT_GET_NOTHANKS = nameof(GATEOUT_GET_NOTHANKS);
    public const string GATEOUT_GET_ADS = nameof(GATEOUT_GET_ADS);

    public const string START_BOOST_TITLE = nameof(START_BOOST_TITLE);
    public const string START_BOOST_FX_VALUE = nameof(START_BOOST_FX_VALUE);
    public const string START_BOOST_LEVEL_CAP = nameof(START_BOOST_LEVEL_CAP);
    public const string START_BOOST_FREE = nameof(START_BOOST_FREE);

    /// <summary>
    /// The BSSTAGE_ prefix is spread over three places: the titles above, this block and
    /// BSSTAGE_BOSSMAP. Look through them before adding a key, as a repeated constant name does not
    /// compile.
    /// </summary>
    public const string BSSTAGE_CLEAR = nameof(BSSTAGE_CLEAR);
    public const string BSSTAGE_YOUNEED = nameof(BSSTAGE_YOUNEED);
    public const string BSSTAGE_NEED_STAGE = nameof(BSSTAGE_NEED_STAGE);
    public const string BSSTAGE_NEED_LEVEL = nameof(BSSTAGE_NEED_LEVEL);
    public const string BSSTAGE_NEED_PREVSTAGE = nameof(BSSTAGE_NEED_PREVSTAGE);
    public const string BSSTAGE_CHALLENGE_NORMAL = nameof(BSSTAGE_CHALLENGE_NORMAL);
    public const string BSSTAGE_CHALLENGE_ADS = nameof(BSSTAGE_CHALLENGE_ADS);
    public const string BSSTAGE_CHALLENGE_UNABLE = nameof(BSSTAGE_CHALLENGE_UNABLE);
    public const string BSSTAGE_TAP_FAST = nameof(BSSTAGE_TAP_FAST);

    public const string BSRESULT_SUC_TITLE = nameof(BSRESULT_SUC_TITLE);
    public const string BSRESULT_SUC_BTN_GET = nameof(BSRESULT_SUC_BTN_GET);
    public const string BSRESULT_SUC_REWARD = nameof(BSRESULT_SUC_REWARD);
    public const string BSRESULT_SUC_COMPLETED = nameof(BSRESULT_SUC_COMPLETED);
    public const string BSRESULT_DAMAGE_DONE = nameof(BSRESULT_DAMAGE_DONE);
    public const string BSRESULT_DEF_TITLE = nameof(BSRESULT_DEF_TITLE);
    public const string BSRESULT_DEF_CHEER = nameof(BSRESULT_DEF_CHEER);
    public const string BSRESULT_DEF_BTN_NEXT = nameof(BSRESULT_DEF_BTN_NEXT);

    public const string OFFLINE_REWARD_WELCOME = nameof(OFFLINE_REWARD_WELCOME);
    public const string OFFLINE_REWARD_WHILE = nameof(OFFLINE_REWARD_WHILE);
    public const string OFFLINE_REWARD_DOUBLE = nameof(OFFLINE_REWARD_DOUBLE);
    public const string OFFLINE_REWARD_CLAIM = nameof(OFFLINE_REWARD_CLAIM);

    /// <summary>
    /// Stands apart from INGAME_STAGE_NUM, though both share the INGAME_ prefix.
    /// </summary>
    public const string INGAME_LEVEL_USER = nameof(INGAME_LEVEL_USER);

    public const string UPGRADE_START_TITLE = nameof(UPGRADE_START_TITLE);
    public const string UPGRADE_OFFLINE_TITLE = nameof(UPGRADE_OFFLINE_TITLE);
    public const string UPGRADE_BOSS_CRITICAL = nameof(UPGRADE_BOSS_CRITICAL);
    public const string UPGRADE_CAP_LEVEL = nameof(UPGRADE_CAP_LEVEL);
    public const string UPGRADE_CAP_FREE = nameof(UPGRADE_CAP_FREE);

    /// <summary>
    /// Goes with the LOBBY_BTN_ keys at the top; its place here changes nothing in the lookup.
    /// </summary>
    public const string LOBBY_BTN_BOSS = nameof(LOBBY_BTN_BOSS);

    public const string BSSTAGE_BOSSMAP = nameof(BSSTAGE_BOSSMAP);

    /// <summary>
    /// A LanguageInfo in the font settings reaches these keys through its Code: "en" gives
    /// LANGUAGE_en, "zh_simp" gives LANGUAGE_zh_simp. The endings are not device tags and must not
    /// go through LanguageTag.Parse, which would read "zh_trad" as simplified Chinese and "po" as
    /// Unknown.
    /// </summary>
    public const string LANGUAGE_en = nameof(LANGUAGE_en);
    public const string LANGUAGE_zh_simp = nameof(LANGUAGE_zh_simp);
    public const string LANGUAGE_zh_trad = nameof(LANGUAGE_zh_trad);
    public const string LANGUAGE_ja = nameof(LANGUAGE_ja);
    public const string LANGUAGE_ko = nameof(LANGUAGE_ko);
    public const string LANGUAGE_de = nameof(LANGUAGE_de);
    public const string LANGUAGE_fr = nameof(LANGUAGE_fr);
    public const string LANGUAGE_es = nameof(LANGUAGE_es);
    public const string LANGUAGE_po = nameof(LANGUAGE_po);
    public const string LANGUAGE_ar = nameof(LANGUAGE_ar);
    public const string LANGUAGE_it = nameof(LANGUAGE_it);
    /// <summary>
    /// A supported language needs a table row for its name, not a constant, since the key can be
    /// joined from its Code. SystemLanguage also has Indonesian, Russian and Thai, yet no
    /// LANGUAGE_id, LANGUAGE_ru or LANGUAGE_th stands here.
    /// </summary>
    public const string LANGUAGE_tu = nameof(LANGUAGE_tu);

    public const string SKIPLEVEL_TITLE = nameof(SKIPLEVEL_TITLE);
    public const string SKIPLEVEL_CONTENT = nameof(SKIPLEVEL_CONTENT);
    public const string SKIPLEVEL_SKIP = nameof(SKIPLEVEL_SKIP);
    /// <summary>
    /// The 2 belongs to the key: this is a row of its own, and a missing one does not fall back to
    /// SKIPLEVEL_TITLE.
    /// </summary>
    public const string SKIPLEVEL_TITLE2 = nameof(SKIPLEVEL_TITLE2);
    public const string SKIPLEVEL_SKIP2 = nameof(SKIPLEVEL_SKIP2);
    public const string SKIPLEVEL_TRY_AGAIN = nameof(SKIPLEVEL_TRY_AGAIN);

    public const string REVIVE_TITLE = nameof(REVIVE_TITLE);
    public const string REVIVE_OK = nameof(REVIVE_OK);

    public const string PROGRESSBAR_NEW = nameof(PROGRESSBAR_NEW);

    public const string IR_TITLE = nameof(IR_TITLE);
    public const string IR_KEEPIT = nameof(IR_KEEPIT);
    public const string IR_NOTHANKS = nameof(IR_NOTHANKS);
    public const string IR_NEXTLEVEL = nameof(IR_NEXTLEVEL);
    public const string IR_HAVEIT = nameof(IR_HAVEIT);

    public const string KR_TITLE = nameof(KR_TITLE);
    public const string KR_TAPCHOOSETOOPEN = nameof(KR_TAPCHOOSETOOPEN);
    public const string KR_GETMOREKEY = nameof(KR_GETMOREKEY);
    public const string KR_NOTHANKS = nameof(KR_NOTHANKS);

    /// <summary>
    /// A key for a text like the others, not a numeric limit.
    /// </summary>
    public const string MAXIMUM_VALUE = nameof(MAXIMUM_VALUE);

    /// <summary>
    /// LoadingText does not use these constants; it joins "LOADING_TEXT_" and a random number into
    /// the key. The numbers must therefore run without a gap from 1, and have no leading zeros: 7
    /// gives "LOADING_TEXT_7".
    /// </summary>
    public const string LOADING_TEXT_1 = nameof(LOADING_TEXT_1);
    public const string LOADING_TEXT_2 = nameof(LOADING_TEXT_2);
    public const string LOADING_TEXT_3 = nameof(LOADING_TEXT_3);
    public const string LOADING_TEXT_4 = nameof(LOADING_TEXT_4);
    public const string LOADING_TEXT_5 = nameof(LOADING_TEXT_5);
    public const string LOADING_TEXT_6 = nameof(LOADING_TEXT_6);
    public const string LOADING_TEXT_7 = nameof(LOADING_TEXT_7);
    public const string LOADING_TEXT_8 = nameof(LOADING_TEXT_8);
    public const string LOADING_TEXT_9 = nameof(LOADING_TEXT_9);
    public const string LOADING_TEXT_10 = nameof(LOADING_TEXT_10);
    public const string LOADING_TEXT_11 = nameof(LOADING_TEXT_11);
    public const string LOADING_TEXT_12 = nameof(LOADING_TEXT_12);
    public const string LOADING_TEXT_13 = nameof(LOADING_TEXT_13);
    public const string LOADING_TEXT_14 = nameof(LOADING_TEXT_14);
    public const string LOADING_TEXT_15 = nameof(LOADING_TEXT_15);
    public const string LOADING_TEXT_16 = nameof(LOADING_TEXT_16);
    public const string LOADING_TEXT_17 = nameof(LOADING_TEXT_17);
    public const string LOADING_TEXT_18 = nameof(LOADING_TEXT_18);
    public const string LOADING_TEXT_19 = nameof(LOADING_TEXT_19);
    /// <summary>
    /// The last number matches TipCount in LoadingText. A further tip needs a table row and a
    /// higher TipCount, or it is never drawn; removing one needs a lower TipCount, or its bare key
    /// can appear on the loading screen.
    /// </summary>
    public const string LOADING_TEXT_20 = nameof(LOADING_TEXT_20);

    public const string ARCADE_TUTORIAL_GUIDE = nameof(ARCADE_TUTORIAL_GUIDE);
    public const string ARCADE_NEXTLEVEL_BTN = nameof(ARCADE_NEXTLEVEL_BTN);
    public const string ARCADE_REWARD_GET = nameof(ARCADE_REWARD_GET);
    public const string ARCADE_COMINGSOON = nameof(ARCADE_COMINGSOON);

    /// <summary>
    /// To add a key, declare it in this form and give the table a row of the same name. An empty
    /// cell for the current language shows the row's English text.
    /// </summary>
    public const string TIMEREWARD_POPUP_TITLE = nameof(TIMEREWARD_POPUP_TITLE);
    public const string TIMEREWARD_POPUP_X2BTN = nameof(TIMEREWARD_POPUP_X2BTN);
    public const string TIMEREWARD_POPUP_DESC = nameof(TIMEREWARD_POPUP_DESC);
    public const string TIMEREWARD_POPUP_CONTINUE = nameof(TIMEREWARD_POPUP_CONTINUE);
    public const string TIMEREWARD_POPUP_CLAIM = nameof(TIMEREWARD_POPUP_CLAIM);
}
