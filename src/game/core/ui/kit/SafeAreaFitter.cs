namespace Varnwick.UI.Util;

/// <summary>Anchors its rectangle to the screen's safe area, or to a margin outside it, whenever the screen changes.</summary>
public sealed class SafeAreaFitter : Behaviour
{
    public bool isOuter;
    public AreaType type = AreaType.Vertical;

    private Rect? _fitted;

    /// <summary>The edges that are heeded.</summary>
    [Flags]
    public enum AreaType
    {
        None = 0,
        Top = 1,
        Bottom = 2,
        Vertical = Top | Bottom,
        Left = 4,
        Right = 8,
        Horizontal = Left | Right,
    }

    /// <summary>The anchors for a safe area that is given as fractions of the screen.</summary>
    public Rect AnchorsFor(Rect safe)
    {
        var (left, right) = Span(safe.Min.X, safe.Max.X, AreaType.Left, AreaType.Right);
        var (bottom, top) = Span(safe.Min.Y, safe.Max.Y, AreaType.Bottom, AreaType.Top);
        return Rect.FromCorners(new Vector2(left, bottom), new Vector2(right, top));
    }

    protected override void OnLateUpdate()
    {
        var safe = new Rect(Screen.SafeArea.Min / Screen.Size, Screen.SafeArea.Size / Screen.Size);
        if (safe == _fitted)
            return;
        _fitted = safe;
        (Transform as UiRect)?.SetAnchor(AnchorsFor(safe));
    }

    private (float From, float To) Span(float safeFrom, float safeTo, AreaType lowEdge, AreaType highEdge) =>
        (Low: (type & lowEdge) != AreaType.None, High: (type & highEdge) != AreaType.None) switch
        {
            (true, true) => (safeFrom, safeTo),
            (true, false) => isOuter ? (0, safeFrom) : (safeFrom, 1),
            (false, true) => isOuter ? (safeTo, 1) : (0, safeTo),
            (false, false) => (0, 1),
        };
}
