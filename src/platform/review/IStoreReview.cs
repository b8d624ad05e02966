namespace Quorral.Platform;

/// <summary>The store's rating dialog.</summary>
public interface IStoreReview
{
    /// <summary>Asks for leave to show the dialog; the ticket it answers is good for one launch.</summary>
    void Request(Action<ReviewError, object?> onAnswered);

    void Launch(object ticket, Action<ReviewError> onFinished);
}
