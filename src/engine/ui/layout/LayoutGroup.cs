namespace Quorral.Engine.UI;

/// <summary>Places the shown children of its rectangle, and can size the rectangle round them.</summary>
public abstract class LayoutGroup : Behaviour
{
    public Edges Padding;
    public Alignment Alignment;

    /// <summary>Makes the rectangle as wide as its contents.</summary>
    public bool FitWidth;

    /// <summary>Makes the rectangle as tall as its contents.</summary>
    public bool FitHeight;

    private protected List<UiRect> Items { get; } = [];

    private protected Rect Inner => Padding.Inside(Rect.Bounds);

    private UiRect Rect => (UiRect)Transform;

    protected override void OnBuild() => Owner.BecomeRect();

    protected override void OnEnable() => Runtime.Current.Ui.LayoutGroups.Add(this);

    protected override void OnDisable() => Runtime.Current.Ui.LayoutGroups.Remove(this);

    internal void Arrange()
    {
        CollectItems();
        // Inner groups go first, as their sizes count here, and again once they may have been stretched.
        ArrangeInnerGroups();
        var size = SizeItems();
        var fitted = size + Padding.Total;
        Rect.Size = new Vector2(FitWidth ? fitted.X : Rect.Size.X, FitHeight ? fitted.Y : Rect.Size.Y);
        PlaceItems(Alignment.Place(size, Inner));
        ArrangeInnerGroups();
    }

    /// <summary>Gives the items their sizes and answers the room they take together.</summary>
    private protected abstract Vector2 SizeItems();

    private protected abstract void PlaceItems(Rect block);

    private protected void Place(UiRect item, Vector2 topLeft)
    {
        var size = item.Size;
        item.AnchorMin = item.AnchorMax = Vector2.UnitY;
        item.SizeDelta = size;
        var pivot = topLeft + size * (item.Pivot - Vector2.UnitY);
        item.AnchoredPosition = pivot - new Vector2(Rect.Bounds.X, Rect.Bounds.Max.Y);
    }

    private void CollectItems()
    {
        Items.Clear();
        foreach (var child in Transform.Children)
        {
            if (child is UiRect { Owner.IsActiveSelf: true } item && item.Get<OutsideLayout>() is null)
                Items.Add(item);
        }
    }

    private void ArrangeInnerGroups()
    {
        foreach (var child in Transform.Children)
        {
            if (child.Get<LayoutGroup>() is { Enabled: true, Owner.IsActiveSelf: true } group)
                group.Arrange();
        }
    }
}
