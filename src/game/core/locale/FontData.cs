using Varnwick.Core;

namespace Varnwick.Localize;

/// <summary>The font of one language, and the text styles that go with it by key.</summary>
public sealed class FontData : Asset
{
    public SystemLanguage Language = App.DEFAULT_LAN;
    public Font? FontAsset;
    public List<MaterialData?> MaterialDataList = [];

    public sealed class MaterialData
    {
        public string Key = "";
        public TextStyle? Material;
    }
}
