namespace Quorral.Platform;

/// <summary>One loaded app-open ad, good for one show.</summary>
public interface IAppOpenAd
{
    event Action? Opened;

    event Action? Closed;

    event Action<AdError?>? ShowFailed;

    event Action? ImpressionRecorded;

    event Action<AdValue?>? Paid;

    void Show();
}
