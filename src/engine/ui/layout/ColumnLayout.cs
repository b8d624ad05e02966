namespace Quorral.Engine.UI;

/// <summary>Stacks its children from the top down. When it fits its height, labels are as tall as their text.</summary>
public sealed class ColumnLayout : LayoutGroup
{
    public float Spacing;

    /// <summary>Makes every child as wide as the column.</summary>
    public bool Stretch;

    private protected override Vector2 SizeItems()
    {
        var size = new Vector2(0, Spacing * Math.Max(Items.Count - 1, 0));
        foreach (var item in Items)
        {
            if (Stretch)
                item.Size = item.Size with { X = Inner.Width };
            if (FitHeight && item.Get<Label>() is { } label)
                item.Size = item.Size with { Y = label.PreferredHeight };
            size = new Vector2(Math.Max(size.X, item.Size.X), size.Y + item.Size.Y);
        }
        return size;
    }

    private protected override void PlaceItems(Rect block)
    {
        var y = block.Max.Y;
        foreach (var item in Items)
        {
            Place(item, new Vector2(Alignment.Place(item.Size, block).X, y));
            y -= item.Size.Y + Spacing;
        }
    }
}
