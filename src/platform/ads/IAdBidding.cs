namespace Quorral.Platform;

/// <summary>The bidders that compete for an ad before the mediation service loads it.</summary>
public interface IAdBidding
{
    void Initialize(string appId, IAdMediation network, bool isLogging, bool isTesting);

    /// <summary>Tells the second bidder, which needs nothing else, where the app is sold.</summary>
    void SetStorePage(string address);

    /// <summary>Answers with a bid that only the mediation service can read, or with an error.</summary>
    void Request(BidSlot slot, Action<object> onBid, Action<AdError> onFailed);
}
