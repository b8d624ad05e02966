/*
 * Holds one text's translations, a field per language, from which Cell picks by SystemLanguage;
 * its null, unlike the "" that the fields start with, means that the language has no column.
 */
using Varnwick.Core;

namespace Varnwick.Statics;

/// <summary>One text in every language.</summary>
public sealed class Locale : Data
{
    /// <summary>
    /// The fields are filled by column name, so renaming one means renaming its column too.
    /// </summary>
    public string en = "";
    public string zh_simp = "";
    public string zh_trad = "";
    public string ja = "";
    public string ko = "";
    public string de = "";
    public string fr = "";
    public string es = "";
    /// <summary>
    /// Portuguese, though the ISO code is pt; Cell makes the match.
    /// </summary>
    public string po = "";
    public string ar = "";
    public string it = "";
    /// <summary>
    /// Turkish, though the ISO code is tr.
    /// </summary>
    public string tu = "";
    public string th = "";
    /// <summary>
    /// Indonesian; the underscore keeps it apart from the inherited id, the row's number.
    /// </summary>
    public string id_ = "";
    public string ru = "";

    /// <summary>The language's cell as it is written; null for a language without a column.</summary>
    public string? Cell(SystemLanguage language) =>
        language switch
        {
            SystemLanguage.English => en,
            SystemLanguage.ChineseSimplified => zh_simp,
            SystemLanguage.ChineseTraditional => zh_trad,
            SystemLanguage.Japanese => ja,
            SystemLanguage.Korean => ko,
            SystemLanguage.German => de,
            SystemLanguage.French => fr,
            SystemLanguage.Spanish => es,
            SystemLanguage.Portuguese => po,
            SystemLanguage.Arabic => ar,
            SystemLanguage.Italian => it,
            SystemLanguage.Turkish => tu,
            SystemLanguage.Thai => th,
            SystemLanguage.Indonesian => id_,
            SystemLanguage.Russian => ru,
            _ => null,
        };
}
