/*
 * Carries one impression's earnings to IAttribution.SendAdRevenue; UnitId may be left empty.
 */
namespace Quorral.Platform;

/// <summary>What one impression earned.</summary>
public sealed record AdRevenue(string Source, double Amount, string Currency, string Network, string Placement)
{
    public string UnitId { get; init; } = "";
}
