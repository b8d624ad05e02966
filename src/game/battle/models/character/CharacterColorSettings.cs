/*
 * Loads one shared asset on first use and looks up a display colour by id in its list.
 */
namespace Quorral.Common;

/// <summary>The swatch that stands for each body colour in the interface.</summary>
public sealed class CharacterColorSettings : Asset
{
    private static CharacterColorSettings? _instance;

    [Content]
    private List<Data> _dataList = [];

    public static CharacterColorSettings? Instance
    {
        get
        {
            // A failed load is not remembered, so the next read tries again.
            _instance ??= Resources.Load<CharacterColorSettings>("CharacterColor/CharacterColorSettings");
            if (_instance is null)
                Log.Error("[CharacterColorSettings] .");
            return _instance;
        }
    }

    /// <summary>
    /// The first entry with the id wins, and an unknown id gives white.
    /// </summary>
    public Color GetColor(int characterColorId) =>
        _dataList.Find(data => data.CharacterColorId == characterColorId)?.MainColor ?? Color.White;

    public sealed class Data
    {
        public int CharacterColorId = -1;
        public Color MainColor = Color.White;
    }
}
