namespace Varnwick.Statics;

/// <summary>One level of the three lobby upgrades. The first row also holds what a single level adds.</summary>
public sealed class Upgrade : Data
{
    public float boss_critical;

    /// <summary>The price of the next level; it may carry thousands commas.</summary>
    public string cost = "";
    public int level;
    public int offline_reward;
    public int start_level;
}
