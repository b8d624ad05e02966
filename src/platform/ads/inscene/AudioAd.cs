namespace Quorral.Platform;

/// <summary>A spoken advert and the size of the banner that goes with it.</summary>
public sealed record AudioAd(bool IsRewarded, Vector2 CompanionSize)
{
    public enum Step
    {
        Loaded,
        Cancelled,
        ReadyToPlay,
        Playing,
        PlayedIncompletely,
        Finished,
    }
}
