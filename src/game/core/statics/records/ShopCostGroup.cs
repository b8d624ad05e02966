namespace Varnwick.Statics;

/// <summary>The coin price of a random draw, which rises with each draw bought.</summary>
public sealed class ShopCostGroup : Data
{
    public int cost;
    public int cost_increase;
}
