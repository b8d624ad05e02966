namespace Quorral.Platform;

/// <summary>Finds out whether the player must be asked for consent, and asks. Errors are messages; null is success.</summary>
public interface IConsent
{
    ConsentStatus Status { get; }

    /// <summary>Forgets the player's answer.</summary>
    void Reset();

    void Update(ConsentRequest request, Action<string?> onUpdated);

    void LoadForm(Action<string?> onLoaded);

    void ShowForm(Action<string?> onDismissed);
}
