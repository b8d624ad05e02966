namespace Quorral.Platform;

/// <summary>One step in the life of an ad, as product analytics hears of it.</summary>
public sealed record AdReport(AdReport.Step Action, AdFormat Format, string Network, string Placement)
{
    public enum Step
    {
        Show,
        FailedShow,
        Clicked,
        RewardReceived,
    }

    public long? Duration { get; init; }

    /// <summary>Why there was no ad to show.</summary>
    public string? Reason { get; init; }
}
