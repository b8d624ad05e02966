/*
 * Keeps one on-screen view and shows it only while it is both wanted and loaded. Create builds the
 * hidden view and starts the load; Show, Hide and OnLoaded may then come in either order, as each
 * ends in Refresh, which compares the flags. Refresh also serves the creative, once per view.
 */
namespace Quorral.Platform;

/// <summary>A banner or medium-rectangle house ad, held against an edge of the screen.</summary>
public sealed class InlineHouseAd(HouseNetwork network, AdFormat format) : HouseAdUnit(network, format), IInlineAd
{
    private SceneObject? _view;
    private bool _isWanted;
    private bool _isServed;

    // A house ad leads nowhere, so it never grows beyond its place.
    event Action<string>? IInlineAd.Expanded
    {
        add { }
        remove { }
    }

    event Action<string>? IInlineAd.Collapsed
    {
        add { }
        remove { }
    }

    public bool IsShowing => _view is { IsActiveSelf: true };

    public AdEdge Edge { get; private set; }

    public void Create(string unitId, AdEdge edge)
    {
        // Clears the previous view and, through Hide, the wish to show it, so a new ad stays
        // hidden until Show is called.
        Destroy(unitId);
        Edge = edge;
        _view = Resources.Require<SceneObject>($"Platform/Ads/{Format}").Copy(null);
        _view.KeepAcrossScenes();
        _view.SetActive(false);

        var frame = Frame(_view).Rect;
        // Both anchors and the pivot get the same Y: 1 for Top, so the frame hangs from the upper
        // edge, and 0 for Bottom, so it stands on the lower one.
        frame.AnchorMin = frame.AnchorMin with { Y = edge == AdEdge.Top ? 1 : 0 };
        frame.AnchorMax = frame.AnchorMax with { Y = frame.AnchorMin.Y };
        frame.Pivot = frame.Pivot with { Y = frame.AnchorMin.Y };
        Load(unitId);
    }

    public void SetBackground(string unitId, Color color)
    {
        if (_view is not null)
            Frame(_view).Color = color;
    }

    public void Show(string unitId)
    {
        _isWanted = true;
        Refresh(unitId);
    }

    public void Hide(string unitId)
    {
        _isWanted = false;
        Refresh(unitId);
    }

    public void Destroy(string unitId)
    {
        Hide(unitId);
        _view?.Destroy();
        (_view, IsLoaded, _isServed) = (null, false, false);
    }

    protected override void OnLoaded(string unitId) => Refresh(unitId);

    private static Image Frame(SceneObject view) => view.Transform.Find("Frame")!.Owner.Require<Image>();

    private void Refresh(string unitId)
    {
        _view?.SetActive(_isWanted && IsLoaded);
        // Serving waits for the first time the view is active, so an ad loaded while hidden counts
        // no impression yet. Hiding and showing it again doesn't count a second one.
        if (_view is not { IsActiveSelf: true } || _isServed)
            return;
        _isServed = true;
        Serve(_view.GetInChildren<AdFace>()!, unitId, placement: "");
    }
}
