using Varnwick.Core;

namespace Varnwick.Localize;

/// <summary>Keeps a label in the font of the current language.</summary>
public sealed class FontChangeListener : Behaviour
{
    [Content]
    private bool _canChangeFont = true;

    [Content]
    private Label? _tmp;

    /// <summary>The language whose font the label was authored with.</summary>
    [Content]
    private SystemLanguage _currentLanguage = App.DEFAULT_LAN;

    private bool _registeredOnChangeListener;

    /// <summary>The label; by default the one on the same object.</summary>
    public Label? TMP => _tmp ??= Owner.Get<Label>();

    /// <summary>Which of the font data's styles the label takes; left empty, it keeps its own.</summary>
    [Content]
    public string MaterialKey { get; private set; } = "";

    protected override void OnFirstFrame()
    {
        if (!_canChangeFont)
            return;
        var fonts = FontManager.Instance;
        if (fonts.CurrentLanguage != _currentLanguage)
            fonts.ApplyFont(this);
        fonts.RegisterListener(this);
        _registeredOnChangeListener = true;
    }

    protected override void OnDestroy()
    {
        if (_registeredOnChangeListener)
            FontManager.Instance.UnregisterListener(this);
        _registeredOnChangeListener = false;
    }
}
