namespace Quorral.Platform;

/// <summary>An in-scene advert that was seen for long enough to be paid.</summary>
public sealed record InSceneImpression(
    string PlacementId,
    string GameId,
    string CountryCode,
    string Currency,
    double NetRevenue,
    string LineItemType,
    string Platform
);
