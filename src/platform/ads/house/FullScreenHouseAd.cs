/*
 * Plays one show of a full-screen ad, from a finished load to the player's return. Show spends the
 * load and answers through the callback queue, either with DisplayFailed or by opening a card that
 * Present wires up. ShowOutcome then scripts the ending: it can refuse the card, close it by
 * itself or delay the reward.
 */
namespace Quorral.Platform;

/// <summary>An interstitial, rewarded or app-open house ad: a card over the whole game.</summary>
public sealed class FullScreenHouseAd(HouseNetwork network, AdFormat format)
    : HouseAdUnit(network, format),
        IFullScreenAd
{
    private const float EarlyCloseSeconds = 0.5f;
    private const float LateRewardSeconds = 0.3f;

    public event Action<string>? Displayed;

    public event Action<string, AdError>? DisplayFailed;

    public event Action<string>? Hidden;

    public event Action<string>? RewardEarned;

    public ShowOutcome ShowOutcome { get; set; }

    public bool IsReady(string unitId) => IsLoaded;

    public void Show(string unitId, string placement)
    {
        // The load is spent at once, before the posted answer runs, so a second Show without a new
        // load gets NotReady. A failed display spends it too.
        bool wasLoaded = IsLoaded;
        IsLoaded = false;
        Network.Callbacks.Post(() =>
        {
            if (!wasLoaded)
                DisplayFailed?.Invoke(unitId, new AdError(AdError.Kind.NotReady, "No ad is loaded."));
            else if (
                ShowOutcome != ShowOutcome.DisplayFailure
                && Network.Cards.Open<AdCard>($"Platform/Ads/{Format}") is { } card
            )
                Present(card, unitId, placement);
            else
                DisplayFailed?.Invoke(unitId, new AdError(AdError.Kind.DisplayFailed, "The ad could not be shown."));
        });
    }

    private void Present(AdCard card, string unitId, string placement)
    {
        card.Closed += () => Hidden?.Invoke(unitId);
        if (card is RewardedCard rewarded)
            rewarded.Earned += () => Pay(card, unitId);
        // Player leaves the closing to the player. ClosedEarly closes after 0.5 seconds, well
        // before a RewardedCard pays at 3. Watched and LateReward close other cards here too, but
        // leave a RewardedCard to Pay.
        if (ShowOutcome == ShowOutcome.ClosedEarly || (ShowOutcome != ShowOutcome.Player && card is not RewardedCard))
            Network.Callbacks.Post(card.Close, EarlyCloseSeconds);
        Serve(card.Face, unitId, placement);
        Displayed?.Invoke(unitId);
    }

    private void Pay(Card card, string unitId)
    {
        // For LateReward the reward waits 0.3 seconds while the card is closed below without
        // waiting, so listeners must accept a reward after Hidden.
        if (ShowOutcome == ShowOutcome.LateReward)
            Network.Callbacks.Post(() => RewardEarned?.Invoke(unitId), LateRewardSeconds);
        else
            RewardEarned?.Invoke(unitId);
        if (ShowOutcome != ShowOutcome.Player)
            card.Close();
    }
}
