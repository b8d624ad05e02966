namespace Quorral.Platform;

/// <summary>The service that ties installs and revenue to the campaigns that brought them. Silent until started.</summary>
public interface IAttribution
{
    void Start(AttributionSetup setup);

    void SendEvent(string token);

    void SendAdRevenue(AdRevenue revenue);
}
