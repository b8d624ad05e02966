/*
 * Adapts FullScreenHouseAd to the app-open interface, where each loaded ad is an object of its
 * own. Load builds a fresh unit and answers with a LoadedAd around it, or with the error; under
 * LoadOutcome.Silence it doesn't answer. LoadedAd then translates the unit's events into its own.
 */
namespace Quorral.Platform;

/// <summary>App-open ads from the house network.</summary>
public sealed class HouseAppOpenAds(HouseNetwork network) : IAppOpenAds
{
    public LoadOutcome LoadOutcome { get; set; }

    public ShowOutcome ShowOutcome { get; set; }

    public void Load(string unitId, Action<IAppOpenAd?, AdError?> onAnswered)
    {
        // The outcomes are copied here, so changing them later affects the next load and not this
        // one.
        var unit = new FullScreenHouseAd(network, AdFormat.AppOpen)
        {
            LoadOutcome = LoadOutcome,
            ShowOutcome = ShowOutcome,
        };
        unit.Loaded += _ => onAnswered(new LoadedAd(unit, unitId), null);
        unit.LoadFailed += (_, error) => onAnswered(null, error);
        unit.Load(unitId);
    }

    private sealed class LoadedAd(FullScreenHouseAd unit, string unitId) : IAppOpenAd
    {
        public event Action? Opened;

        public event Action? Closed;

        public event Action<AdError?>? ShowFailed;

        public event Action? ImpressionRecorded;

        public event Action<AdValue?>? Paid;

        public void Show()
        {
            // Handlers are attached per show, which fits an ad that is good for one show.
            unit.Displayed += _ => Opened?.Invoke();
            unit.Hidden += _ => Closed?.Invoke();
            unit.DisplayFailed += (_, error) => ShowFailed?.Invoke(error);
            unit.RevenuePaid += (_, _) =>
            {
                ImpressionRecorded?.Invoke();
                // Dollars become millionths: 0.25 would give 250000, and the house revenue of 0
                // gives 0.
                Paid?.Invoke(new AdValue((long)(HouseNetwork.Revenue * 1e6), "USD"));
            };
            unit.Show(unitId, placement: "");
        }
    }
}
