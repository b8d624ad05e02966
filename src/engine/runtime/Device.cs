namespace Quorral.Engine;

/// <summary>The machine as its host describes it.</summary>
public sealed record Device
{
    public string Name { get; init; } = "Computer";

    public string Model { get; init; } = "Desktop";

    public string UniqueId { get; init; } = "0";

    public string OperatingSystem { get; init; } = "Unknown";

    /// <summary>The system's language as a culture name, such as "en-US" or "zh-TW".</summary>
    public string Language { get; init; } = "en-US";
}
