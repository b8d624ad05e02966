/*
 * Splits a tag at hyphens and underscores and matches its leading parts; case matters, so "EN"
 * gives Unknown.
 */
using Varnwick.Core;

namespace Varnwick.Localize;

/// <summary>Reads the language tags that operating systems use, such as "pt-BR" or "zh-Hant-HK".</summary>
public static class LanguageTag
{
    /// <summary>
    /// The arm for traditional Chinese must stand before the general "zh" one. "zh_TW" becomes
    /// "zh", "TW" and is traditional; "zh-Hans-HK" has "Hans" in second place and falls through to
    /// simplified.
    /// </summary>
    public static SystemLanguage Parse(string tag) =>
        tag.Split('-', '_') switch
        {
            ["ar", ..] => SystemLanguage.Arabic,
            ["en", ..] => SystemLanguage.English,
            ["fr", ..] => SystemLanguage.French,
            ["de", ..] => SystemLanguage.German,
            ["id", ..] => SystemLanguage.Indonesian,
            ["it", ..] => SystemLanguage.Italian,
            ["ja", ..] => SystemLanguage.Japanese,
            ["ko", ..] => SystemLanguage.Korean,
            ["pt", ..] => SystemLanguage.Portuguese,
            ["ru", ..] => SystemLanguage.Russian,
            ["es", ..] => SystemLanguage.Spanish,
            ["th", ..] => SystemLanguage.Thai,
            ["tr", ..] => SystemLanguage.Turkish,
            ["zh", "Hant" or "TW" or "HK" or "MO", ..] => SystemLanguage.ChineseTraditional,
            ["zh", ..] => SystemLanguage.ChineseSimplified,
            _ => SystemLanguage.Unknown,
        };
}
