/*
 * Holds the creatives that HouseNetwork deals out in list order, which needs at least one entry.
 */
namespace Quorral.Platform;

/// <summary>What the house ads advertise.</summary>
public sealed class HouseCreatives : Asset
{
    public List<Creative> Creatives = [];

    public sealed class Creative
    {
        public string Headline = "";
        public string Blurb = "";
        public Sprite? Picture;
        public Color Color;
    }
}
