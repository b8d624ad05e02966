/*
 * Creates itself on first use, reads the supported languages from FontManagerSettings and settles
 * the language from an earlier change or from the device. ChangeLanguage then sets App.Language,
 * loads that language's FontData, restyles the registered FontChangeListener labels, has
 * LocaleHelper rewrite its texts and raises the change event. The font and the style table always
 * come from the last RefreshFontData.
 */
using Varnwick.Core;

namespace Varnwick.Localize;

/// <summary>Chooses the first language and switches between languages, swapping the fonts of listening labels.</summary>
public sealed class FontManager
{
    private const string LanguageLogTag = "<color=#55aaff>[FontManager.InitFirstLanguage]</color> ";

    private static FontManager? _instance;

    private readonly Dictionary<string, TextStyle> _materialSet = [];
    private readonly HashSet<FontChangeListener> _listenerSet = [];
    private readonly HashSet<SystemLanguage> _supportedLanguageSet = [];
    private readonly Signal _onFontChangeEvent = new();
    private string _resourceFolder = "";
    private string _fontDataPrefix = "";
    private FontData? _currentFontData;

    private FontManager() { }

    /// <summary>The one manager. Its first use chooses the language of a first launch.</summary>
    public static FontManager Instance
    {
        get
        {
            if (_instance is null)
            {
                // Stored before Init runs, so that code reached from Init that reads Instance gets
                // this object instead of starting another manager.
                _instance = new FontManager();
                _instance.Init();
            }
            return _instance;
        }
    }

    public bool IsInited { get; set; }

    public SystemLanguage CurrentLanguage => App.Language;

    public Font? CurrentFontAsset => _currentFontData?.FontAsset;

    public TextStyle? CurrentFontDefaultMaterial => _currentFontData?.MaterialDataList.FirstOrDefault()?.Material;

    public void ChangeLanguage(SystemLanguage language)
    {
        if (language == App.Language)
            return;
        if (!_supportedLanguageSet.Contains(language))
        {
            Log.Error($"[FontManager.ChangeLanguage] 지원하지 않는 언어 입니다. {language}");
            return;
        }
        Log.Info($"{LanguageLogTag}언어 변경. {App.Language} -> {language}");
        // Must come before RefreshFontData, which builds the resource path from App.Language.
        // Fonts and texts follow before the event, so its handlers see both in the new language.
        App.Language = language;
        RefreshFontData();
        foreach (var listener in _listenerSet)
            ApplyFont(listener);
        LocaleHelper.OnChangeLanguage();
        _onFontChangeEvent.Raise();
    }

    /// <summary>Gives a listener's label the current font, and the style it asks for if it asks for one.</summary>
    public void ApplyFont(FontChangeListener? listener)
    {
        if (listener?.TMP is not { } label)
            return;
        // Without font data the label keeps the font it has.
        label.Font = CurrentFontAsset ?? label.Font;
        if (_materialSet.TryGetValue(listener.MaterialKey, out var material))
        {
            label.Style = material;
        }
        else if (listener.MaterialKey.Length > 0)
        {
            Log.Warning(
                $"<color=#55ff88>[FontManager.ApplyFont]</color> {listener.Name} 오브젝트가 필요로 하는 Material 을 "
                    + $"찾지 못했습니다. materialName: {listener.MaterialKey}"
            );
        }
    }

    public void RegisterListener(FontChangeListener? listener)
    {
        if (listener is not null)
            _listenerSet.Add(listener);
    }

    public void UnregisterListener(FontChangeListener? listener)
    {
        if (listener is not null)
            _listenerSet.Remove(listener);
    }

    /// <summary>Calls the action after each change of language.</summary>
    public void RegisteListener(Action action) => _onFontChangeEvent.Add(action);

    public void UnregisteListener(Action action) => _onFontChangeEvent.Remove(action);

    private void Init()
    {
        var settings = FontManagerSettings.Instance;
        _resourceFolder = settings.ResourceFolderName;
        _fontDataPrefix = settings.FontDataPrefix;
        // An empty list in the settings leaves App.DEFAULT_LAN as the one supported language.
        _supportedLanguageSet.UnionWith(
            settings.SupportedLanguageInfos.Select(info => info.Language).DefaultIfEmpty(App.DEFAULT_LAN)
        );
        InitFirstLanguage();
        IsInited = true;
    }

    /// <summary>
    /// A device tag of "fr-FR" gives French: if that is supported and App.Language is English, the
    /// game switches to French. The other branches only load the font data, as ChangeLanguage would
    /// return early for an unchanged language.
    /// </summary>
    private void InitFirstLanguage()
    {
        if (App.IsChangedLanguage)
        {
            KeepLanguage("언어 변경이력 발견.");
            return;
        }
        var device = LanguageTag.Parse(Host.Device.Language);
        Log.Info($"{LanguageLogTag}수집한 언어 : {device}");
        if (!_supportedLanguageSet.Contains(device))
        {
            KeepLanguage("지원하지 않는 언어. 기본언어 사용");
        }
        else if (device == App.Language)
        {
            KeepLanguage("현재 언어와 같은 언어.");
        }
        else
        {
            Log.Info($"{LanguageLogTag}언어 변경함.");
            ChangeLanguage(device);
        }
    }

    private void KeepLanguage(string reason)
    {
        Log.Info(LanguageLogTag + reason);
        RefreshFontData();
    }

    private void RefreshFontData()
    {
        _currentFontData = LoadFontData();
        if (_currentFontData is null)
        {
            Log.Error($"[FontManager] 해당 언어를 지원하지 않습니다. 영어를 사용하도록 합니다. 언어: {App.Language}");
            // The path depends on App.Language, so it is set to English before the second load. If
            // that load fails too, the style table ends up empty and labels keep their own fonts.
            App.Language = SystemLanguage.English;
            _currentFontData = LoadFontData();
        }
        _materialSet.Clear();
        foreach (var entry in _currentFontData?.MaterialDataList ?? [])
        {
            // Null entries and those without a style are skipped; of two entries with the same key
            // the later wins.
            if (entry is { Material: { } material })
                _materialSet[entry.Key] = material;
        }
    }

    /// <summary>
    /// With the default settings and English the path is "Fonts/FontData_English", so renaming a
    /// SystemLanguage member breaks the lookup.
    /// </summary>
    private FontData? LoadFontData() => Resources.Load<FontData>($"{_resourceFolder}/{_fontDataPrefix}{App.Language}");
}
