/*
 * Answers each bid request through the callback queue, with an error or with the slot itself as
 * the bid, and keeps the request count and store page for others to read.
 */
namespace Quorral.Platform;

/// <summary>The house as the only bidder.</summary>
public sealed class HouseBidding(CallbackQueue callbacks) : IAdBidding
{
    private bool _isLogging;

    /// <summary>Set to have every bid fail.</summary>
    public bool IsFailing { get; set; }

    public int RequestCount { get; private set; }

    public string StorePage { get; private set; } = "";

    public void Initialize(string appId, IAdMediation network, bool isLogging, bool isTesting) =>
        _isLogging = isLogging;

    public void SetStorePage(string address) => StorePage = address;

    public void Request(BidSlot slot, Action<object> onBid, Action<AdError> onFailed)
    {
        RequestCount++;
        if (_isLogging)
            Log.Info($"[HouseBidding] {slot}");
        // IsFailing is read when the request is made, so changing it afterwards doesn't alter an
        // answer already queued.
        callbacks.Post(IsFailing ? () => onFailed(new AdError(AdError.Kind.NoFill, "Nobody bid.")) : () => onBid(slot));
    }
}
