namespace Varnwick.UIv2;

/// <summary>The naming convention of view elements: which class each token, such as "BTN", stands for.</summary>
public sealed class UIGeneratorSettings : Asset
{
    public List<TokenData> TokenDataList = [];

    /// <summary>Tokens that stand for no class of their own.</summary>
    public List<string> IgnoreTokenList = [];

    public static UIGeneratorSettings? Instance
    {
        get
        {
            var settings = Resources.Load<UIGeneratorSettings>("UIv2/UIGeneratorSettings");
            if (settings is null)
                Log.Error("[SkinSettings] .");
            return settings;
        }
    }

    /// <summary>A token and the class of the elements that carry it.</summary>
    public sealed class TokenData
    {
        public string Key = "";
        public string ClassName = "";
        public string Namespace = "";
    }
}
