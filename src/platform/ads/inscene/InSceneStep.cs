namespace Quorral.Platform;

/// <summary>What happened to an advert surface or to the advert on it.</summary>
public enum InSceneStep
{
    Loaded,
    Visible,

    /// <summary>In sight for long enough to count.</summary>
    Viewable,
    Clicked,
    NoAd,
    Failed,
}
