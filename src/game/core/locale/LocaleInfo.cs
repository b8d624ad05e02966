namespace Varnwick.Localize;

/// <summary>Gives a label, by default the one on the same object, a fixed localised text.</summary>
public sealed class LocaleInfo : Behaviour
{
    [Content]
    private Label? _tmp;

    [Content]
    private string _localeKey = "";

    protected override void OnFirstFrame()
    {
        if (_localeKey.Length > 0)
            LocaleHelper.Localize(_tmp ?? Owner.Get<Label>(), _localeKey);
    }
}
