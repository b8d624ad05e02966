namespace Quorral.Engine.UI;

/// <summary>Gives its children one size and sets them in rows, from the top left.</summary>
public sealed class GridLayout : LayoutGroup
{
    public Vector2 CellSize = new(100);
    public Vector2 Spacing;

    /// <summary>0 for as many as fit the width.</summary>
    public int Columns;

    private Vector2 Step => CellSize + Spacing;
    private int ColumnCount => Columns > 0 ? Columns : Math.Max(1, (int)((Inner.Width + Spacing.X) / Step.X));

    private protected override Vector2 SizeItems()
    {
        foreach (var item in Items)
            item.Size = CellSize;
        var cells = new Vector2(Math.Min(ColumnCount, Items.Count), (Items.Count + ColumnCount - 1) / ColumnCount);
        return Vector2.Max(cells * Step - Spacing, Vector2.Zero);
    }

    private protected override void PlaceItems(Rect block)
    {
        for (var i = 0; i < Items.Count; i++)
        {
            var (row, column) = Math.DivRem(i, ColumnCount);
            Place(Items[i], new Vector2(block.X + column * Step.X, block.Max.Y - row * Step.Y));
        }
    }
}
