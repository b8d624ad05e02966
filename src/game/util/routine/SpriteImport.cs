namespace Varnwick.Util;

/// <summary>A list of sprites that can be looked up and sorted by name.</summary>
public class SpriteImport : Behaviour
{
    public Sprite?[] m_Sprites = [];

    /// <summary>The names of the sprites, at the same positions.</summary>
    public string[] m_Names = [];
    public SpriteInfo[] m_SpriteInfoList = [];

    private bool? _sortedAscending;

    public Sprite? GetSprite(string name) => m_Sprites.ElementAtOrDefault(Array.IndexOf(m_Names, name));

    /// <summary>Sorts by name: ascending the first time, and the other way at each further call.</summary>
    public void Sort()
    {
        _sortedAscending = _sortedAscending != true;
        var order = StringComparer.CurrentCulture;
        string[] names = [.. _sortedAscending == true ? m_Names.Order(order) : m_Names.OrderDescending(order)];
        m_Sprites = [.. names.Select(GetSprite)];
        m_Names = names;
    }

    public string GetSortSymbol() =>
        _sortedAscending switch
        {
            true => " ▲",
            false => " ▼",
            null => "",
        };

    /// <summary>An author's note of the scale that a sprite is meant for.</summary>
    public sealed class SpriteInfo
    {
        public string name = "";
        public float scale_x;
        public float scale_y;
    }
}
