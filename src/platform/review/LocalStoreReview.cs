/*
 * Runs the rating in two steps: Request answers on a later tick with a ticket or a refusal, and
 * Launch opens the card and finishes when it closes.
 */
namespace Quorral.Platform;

/// <summary>A rating card whose answer goes to the journal.</summary>
public sealed class LocalStoreReview(EventJournal journal, CallbackQueue callbacks, CardStage cards) : IStoreReview
{
    /// <summary>Set to have requests refused.</summary>
    public bool IsUnavailable { get; set; }

    /// <summary>
    /// IsUnavailable is read when the callback runs, not when the request is made.
    /// </summary>
    public void Request(Action<ReviewError, object?> onAnswered) =>
        callbacks.Post(() =>
            onAnswered(
                IsUnavailable ? ReviewError.RequestFailed : ReviewError.None,
                IsUnavailable ? null : new object()
            )
        );

    public void Launch(object ticket, Action<ReviewError> onFinished)
    {
        if (cards.Open<ReviewCard>("Platform/ReviewCard") is not { } card)
        {
            onFinished(ReviewError.LaunchFailed);
            return;
        }

        card.Closed += () =>
        {
            // A rating of 0 means the card was closed without sending: nothing is written, yet the
            // launch still finishes without error.
            if (card.Rating > 0)
                journal.Write("review", "rated", [new("stars", card.Rating)]);
            onFinished(ReviewError.None);
        };
    }
}
