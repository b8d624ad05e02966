using Varnwick.Core;

namespace Varnwick.Localize;

/// <summary>The supported languages, in the order the options offer them, and where their font data lies.</summary>
public sealed class FontManagerSettings : Asset
{
    private static FontManagerSettings? _instance;

    /// <summary>The settings asset. While it is missing each read logs an error and answers the defaults.</summary>
    public static FontManagerSettings Instance
    {
        get
        {
            _instance ??= Resources.Load<FontManagerSettings>(nameof(FontManagerSettings));
            if (_instance is null)
            {
                Log.Error(
                    "[TamselSettings] FontManagerSettings 파일을 로드하지 못했습니다. "
                        + "리소스 폴더에 FontManagerSettings 파일을 만들어 주세요."
                );
            }
            return _instance ?? new FontManagerSettings();
        }
    }

    [Content]
    public string ResourceFolderName { get; private set; } = "Fonts";

    [Content]
    public string FontDataPrefix { get; private set; } = "FontData_";

    [Content]
    public List<LanguageInfo> SupportedLanguageInfos { get; private set; } = [];

    /// <summary>A language and its code; "LANGUAGE_" and the code make the locale key of its name.</summary>
    public sealed class LanguageInfo
    {
        public SystemLanguage Language = App.DEFAULT_LAN;
        public string Code = "";
    }
}
