/*
 * Holds a skin's columns and serves them through IItem, so that ItemReference and ItemExtension
 * treat skins and weapons alike.
 */
namespace Varnwick.Statics;

/// <summary>A skin of the hero.</summary>
public sealed class CharacterSkin : Data, IItem
{
    public string name = "";
    public string resource_path = "";
    public string thumbnail = "";

    public int ItemId => id;
    public string ItemName => name;
    public string ThumbnailPath => thumbnail;
    public string ResourcePath => resource_path;
}
