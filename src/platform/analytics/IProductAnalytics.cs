namespace Quorral.Platform;

/// <summary>The service that follows players through the game: progression, design events and ads.</summary>
public interface IProductAnalytics
{
    void Initialize(string build);

    /// <summary>Has every impression's revenue reported without the game's help.</summary>
    void FollowRevenue(IAdMediation mediation);

    void SetCustomDimension(string value);

    void SendProgression(ProgressionStatus status, string id, int? score = null);

    void SendDesign(string id);

    void SendAd(AdReport report);

    void StartTimer(string name);

    void PauseTimer(string name);

    void ResumeTimer(string name);

    /// <summary>The milliseconds the timer ran; 0 for one never started.</summary>
    long StopTimer(string name);
}
