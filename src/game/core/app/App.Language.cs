namespace Varnwick.Core;

// The saved language setting.
public sealed partial class App
{
    public const SystemLanguage DEFAULT_LAN = SystemLanguage.English;

    private const string LanguageKey = "va_l";
    private const string ChangedLanguageKey = "va_cl";

    private static SystemLanguage _language = SystemLanguage.Unknown;

    public static SystemLanguage Language
    {
        get
        {
            if (_language == SystemLanguage.Unknown)
            {
                // "Unknown" is a number of the enumeration too, yet it has no texts: every label would show its key.
                var saved = (SystemLanguage)Preferences.GetInt(LanguageKey, (int)DEFAULT_LAN);
                _language = Enum.IsDefined(saved) && saved != SystemLanguage.Unknown ? saved : DEFAULT_LAN;
            }
            return _language;
        }
        set
        {
            if (value == _language)
                return;
            _language = value;
            Preferences.SetInt(LanguageKey, (int)value);
            IsChangedLanguage = true;
        }
    }

    /// <summary>Whether a language was ever chosen; until then each launch asks the device.</summary>
    public static bool IsChangedLanguage
    {
        get => Preferences.GetBool(ChangedLanguageKey);
        set => Preferences.SetBool(ChangedLanguageKey, value);
    }
}
