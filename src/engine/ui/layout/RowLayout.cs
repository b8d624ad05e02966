namespace Quorral.Engine.UI;

/// <summary>Lines its children up from left to right. Labels are as wide as their text, and give way when room is short.</summary>
public sealed class RowLayout : LayoutGroup
{
    public float Spacing;

    /// <summary>Shares the width evenly among the children.</summary>
    public bool Stretch;

    private protected override Vector2 SizeItems()
    {
        var gaps = Spacing * Math.Max(Items.Count - 1, 0);
        var (rigid, text) = (gaps, 0f);
        foreach (var item in Items)
        {
            if (item.Get<Label>() is { } label)
                text += label.PreferredWidth;
            else
                rigid += item.Size.X;
        }

        var squeeze = FitWidth || text <= 0 ? 1 : Math.Clamp((Inner.Width - rigid) / text, 0, 1);
        var size = new Vector2(gaps, 0);
        foreach (var item in Items)
        {
            var width = Stretch ? (Inner.Width - gaps) / Items.Count : item.Get<Label>()?.PreferredWidth * squeeze;
            item.Size = item.Size with { X = width ?? item.Size.X };
            size = new Vector2(size.X + item.Size.X, Math.Max(size.Y, item.Size.Y));
        }
        return size;
    }

    private protected override void PlaceItems(Rect block)
    {
        var x = block.X;
        foreach (var item in Items)
        {
            Place(item, new Vector2(x, Alignment.Place(item.Size, block).Max.Y));
            x += item.Size.X + Spacing;
        }
    }
}
