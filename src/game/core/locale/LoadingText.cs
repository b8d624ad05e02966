using static System.FormattableString;

namespace Varnwick.Localize;

/// <summary>Shows one of the loading tips, picked at random.</summary>
public sealed class LoadingText : Behaviour
{
    private const int TipCount = 20;

    [Content]
    private Label? _loadingMsg;

    protected override void OnFirstFrame() =>
        LocaleHelper.Localize(
            _loadingMsg ?? Owner.Get<Label>(),
            Invariant($"LOADING_TEXT_{Rng.Range(1, TipCount + 1)}")
        );
}
