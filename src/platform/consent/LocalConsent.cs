namespace Quorral.Platform;

/// <summary>Consent on the desktop: nothing leaves the machine, so only the development geography requires it.</summary>
public sealed class LocalConsent(CallbackQueue callbacks, CardStage cards) : IConsent
{
    private const string AnswerKey = "consent_agreed";

    public ConsentStatus Status { get; private set; }

    /// <summary>Set to make the update fail with this message.</summary>
    public string? UpdateError { get; set; }

    /// <summary>Set to make the form fail to load with this message.</summary>
    public string? FormError { get; set; }

    public void Reset()
    {
        Preferences.Remove(AnswerKey);
        Status = ConsentStatus.Unknown;
    }

    public void Update(ConsentRequest request, Action<string?> onUpdated) =>
        callbacks.Post(() =>
        {
            if (UpdateError is null)
                Status = StatusFor(request);
            onUpdated(UpdateError);
        });

    public void LoadForm(Action<string?> onLoaded) => callbacks.Post(() => onLoaded(FormError));

    public void ShowForm(Action<string?> onDismissed)
    {
        if (cards.Open<ConsentCard>("Platform/ConsentForm") is not { } form)
        {
            onDismissed("Another card is showing.");
            return;
        }

        form.Closed += () =>
        {
            Preferences.SetBool(AnswerKey, form.HasAgreed);
            Status = ConsentStatus.Obtained;
            onDismissed(null);
        };
    }

    private static ConsentStatus StatusFor(ConsentRequest request) =>
        !request.PretendsToBeInEea ? ConsentStatus.NotRequired
        : Preferences.Has(AnswerKey) ? ConsentStatus.Obtained
        : ConsentStatus.Required;
}
