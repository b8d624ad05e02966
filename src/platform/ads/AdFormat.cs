namespace Quorral.Platform;

/// <summary>The shapes an ad comes in.</summary>
public enum AdFormat
{
    Banner,
    Interstitial,
    RewardedVideo,
    MediumRectangle,
    AppOpen,
}
