namespace Quorral.Engine.UI;

/// <summary>Layout happens by itself late in each frame; this is for code that needs the result at once.</summary>
public static class Layout
{
    /// <summary>Arranges every layout group on and under a rectangle, shown or not.</summary>
    public static void Rebuild(Transform root)
    {
        if (root.Get<LayoutGroup>() is { Enabled: true } group)
            group.Arrange();
        foreach (var child in root.Children)
            Rebuild(child);
    }
}
