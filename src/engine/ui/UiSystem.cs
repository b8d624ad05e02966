using Quorral.Engine.Audio;
using Quorral.Engine.Rendering;
using Quorral.Engine.Text;

namespace Quorral.Engine.UI;

/// <summary>Runs the interface: routes the pointer, lays rectangles out and draws the canvases.</summary>
public sealed class UiSystem
{
    private readonly List<Canvas> _canvases = [];
    private readonly List<Canvas> _onScreen = [];
    private readonly PointerRouter _pointer;
    private readonly UiPainter _painter = new();

    internal UiSystem(RenderSystem rendering)
    {
        _pointer = new PointerRouter(this);
        rendering.DrawingOverlay += DrawScreen;
        rendering.DrawingWorld += DrawWorld;
    }

    /// <summary>Raised with a control's click sound, for the game to play as its sound options allow.</summary>
    public Signal<AudioClip> SoundRequested { get; } = new();

    /// <summary>Real seconds the interface has run. It goes on while the game is slowed, stopped or covered.</summary>
    internal double Time { get; private set; }

    internal GlyphAtlas ScreenGlyphs { get; } = new(mipmaps: false);
    internal GlyphAtlas WorldGlyphs { get; } = new(mipmaps: true);
    internal HashSet<WorldLabel> WorldLabels { get; } = [];
    internal List<LayoutGroup> LayoutGroups { get; } = [];
    internal List<MakeWay> Ways { get; } = [];

    internal void Add(Canvas canvas) => _canvases.Add(canvas);

    internal void Remove(Canvas canvas) => _canvases.Remove(canvas);

    internal void ReadInput(float realSeconds)
    {
        Time += realSeconds;
        _pointer.Update(realSeconds);
    }

    internal void LayOut()
    {
        foreach (var canvas in _canvases)
            canvas.FitScreen();
        foreach (var group in LayoutGroups)
        {
            if (group.Transform.Parent?.Get<LayoutGroup>() is not { IsRunning: true })
                group.Arrange();
        }
        foreach (var way in Ways)
            way.Arrange();
    }

    internal bool SwallowsPressAt(Vector2 point) => _pointer.SwallowsPressAt(point);

    internal Graphic? HitTest(Vector2 point)
    {
        SortScreenCanvases();
        for (var i = _onScreen.Count - 1; i >= 0; i--)
        {
            if (HitTester.Topmost(_onScreen[i], point) is { } hit)
                return hit;
        }
        return null;
    }

    private void DrawScreen(Overlay overlay)
    {
        // A paused game is repainted without a frame when its window is resized.
        LayOut();
        SortScreenCanvases();
        foreach (var canvas in _onScreen)
            _painter.Paint(canvas, overlay);
    }

    private void DrawWorld(DrawList list)
    {
        foreach (var canvas in _canvases)
        {
            if (canvas.Space == CanvasSpace.World && canvas.Outer is null)
                _painter.Paint(canvas, list);
        }
        foreach (var label in WorldLabels)
            label.Draw(_painter, list);
    }

    // Canvases of one order keep the order they were enabled in.
    private void SortScreenCanvases()
    {
        _onScreen.Clear();
        foreach (var canvas in _canvases)
        {
            if (!canvas.IsDrawnApart || canvas.Root.Space != CanvasSpace.Screen)
                continue;
            var index = _onScreen.Count;
            while (index > 0 && _onScreen[index - 1].SortOrder > canvas.SortOrder)
                index--;
            _onScreen.Insert(index, canvas);
        }
    }
}
