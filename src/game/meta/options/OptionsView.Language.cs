/*
 * Fills the language dropdown and applies the player's choice. RefreshLanguageDropdown hooks up
 * OnChangeLanguage, and that handler refreshes again after a switch so that the captions follow
 * the new language.
 */
using Varnwick.Localize;
using Varnwick.Statics;

namespace Quorral.Options;

public sealed partial class OptionsView
{
    private const string LanguageKeyPrefix = "LANGUAGE_";

    private List<FontManagerSettings.LanguageInfo>? _languageInfos;
    private bool _lockedTDDValueChange;

    private List<FontManagerSettings.LanguageInfo> Languages =>
        _languageInfos ??= FontManagerSettings.Instance.SupportedLanguageInfos;

    private void RefreshLanguageDropdown()
    {
        TDD_Language.Changed.Clear();
        TDD_Language.Changed.Add(OnChangeLanguage);

        var current = Languages.FindLastIndex(info => info.Language == FontManager.Instance.CurrentLanguage);
        // Keeps OnChangeLanguage from taking the rebuild below for a player's choice.
        _lockedTDDValueChange = true;
        TDD_Language.SetOptions(Languages.Select(info => (LanguageKeyPrefix + info.Code).Locale()));
        // FindLastIndex gives -1 for an unlisted language, which then selects the first entry.
        TDD_Language.Value = Math.Max(current, 0);
        _lockedTDDValueChange = false;
    }

    private void OnChangeLanguage(int index)
    {
        if (_lockedTDDValueChange || Languages[index].Language == FontManager.Instance.CurrentLanguage)
            return;

        FontManager.Instance.ChangeLanguage(Languages[index].Language);
        RefreshLanguageDropdown();
    }
}
