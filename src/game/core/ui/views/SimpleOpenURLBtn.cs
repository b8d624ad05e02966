namespace Varnwick.UI;

/// <summary>Opens a web page in the system's browser when its button is clicked.</summary>
public sealed class SimpleOpenURLBtn : Behaviour
{
    [Content]
    private string _url = "";

    /// <summary>The one on this object unless another is named.</summary>
    [Content]
    private Button? _button;

    public void OnClickButton_OpenUrlEvent(Button? button)
    {
        if (button == _button && _url.Length > 0)
            Services.Browser.Open(_url);
    }

    protected override void OnWake()
    {
        _button ??= Get<Button>();
        _button?.Clicked.Add(() => OnClickButton_OpenUrlEvent(_button), this);
    }
}
