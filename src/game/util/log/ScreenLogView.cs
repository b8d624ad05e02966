namespace Varnwick.Util;

/// <summary>Draws the lines of <see cref="ScreenLogPrinter"/>, each in the next of its colours.</summary>
internal sealed class ScreenLogView : Behaviour
{
    private const int LongestLine = 256;

    /// <summary>A hidden label that is copied for each line.</summary>
    [Content]
    private Label _line = null!;

    [Content]
    private Color[] _colors = null!;

    private readonly List<Label> _labels = [];

    protected override void OnLateUpdate()
    {
        var handlers = ScreenLogPrinter.Instance.Handlers;
        while (_labels.Count < handlers.Count)
            AddLabel();

        Span<char> text = stackalloc char[LongestLine];
        for (var i = 0; i < handlers.Count; i++)
            _labels[i].SetText(handlers[i].Format(text));
    }

    private void AddLabel()
    {
        var label = _line.Copy(_line.Transform.Parent);
        label.Color = _colors[_labels.Count % _colors.Length];
        label.Owner.SetActive(true);
        _labels.Add(label);
    }
}
