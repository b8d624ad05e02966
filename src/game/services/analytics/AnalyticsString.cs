namespace Varnwick.Core;

/// <summary>Fixed texts that events carry as values.</summary>
public static class AnalyticsString
{
    public enum FB_Placement
    {
        levelend,
    }
}
