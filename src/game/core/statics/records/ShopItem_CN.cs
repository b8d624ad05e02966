namespace Varnwick.Statics;

/// <summary>A shop row of the Chinese edition.</summary>
public sealed class ShopItem_CN : Data
{
    public int cost;
    public int cost_type;
    public int item_id;
    public int main_category;
    public int sub_category;
}
