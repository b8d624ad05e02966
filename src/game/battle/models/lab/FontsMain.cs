/*
 * Shows language names in labels and changes the font manager's language from typed digits.
 * OnFirstFrame binds the labels to their text keys, and OnUpdate reads the typed text while the
 * scene is enabled.
 */
using Varnwick.Core;
using Varnwick.Localize;

namespace Quorral._LAB.Fonts;

/// <summary>The font test scene: the digit keys switch between ten languages.</summary>
public sealed class FontsMain : Behaviour
{
    /// <summary>
    /// The position is the digit, so the order decides which key picks which language.
    /// </summary>
    private static readonly SystemLanguage[] LanguageByDigit =
    [
        SystemLanguage.English,
        SystemLanguage.Korean,
        SystemLanguage.Japanese,
        SystemLanguage.ChineseSimplified,
        SystemLanguage.ChineseTraditional,
        SystemLanguage.Arabic,
        SystemLanguage.Spanish,
        SystemLanguage.Italian,
        SystemLanguage.Portuguese,
        SystemLanguage.Turkish,
    ];

    public Label? _korean;
    public Label? _english;
    public Label? _japanese;
    public Label? _chineseSimp;
    public Label? _chineseTrad;
    public Label? _arabic;

    /// <summary>
    /// Typing mode is held only while this is enabled, so that it does not linger afterwards.
    /// </summary>
    protected override void OnEnable() => Input.IsTyping = true;

    protected override void OnDisable() => Input.IsTyping = false;

    protected override void OnFirstFrame()
    {
        _korean.Localize("LANGUAGE_ko");
        _english.Localize("LANGUAGE_en");
        _japanese.Localize("LANGUAGE_ja");
        _chineseSimp.Localize("LANGUAGE_zh_simp");
        _chineseTrad.Localize("LANGUAGE_zh_trad");
        _arabic.Localize("LANGUAGE_ar");
    }

    protected override void OnUpdate()
    {
        // Looks at the first character only. '3' - '0' is 3, ChineseSimplified, and the range
        // check keeps the index within the ten entries.
        if (Input.TypedText is [>= '0' and <= '9' and var digit, ..])
            FontManager.Instance.ChangeLanguage(LanguageByDigit[digit - '0']);
    }
}
