using System.Reflection;

namespace Quorral.Engine;

/// <summary>Everything that a run of the game takes from outside. The same options and input give the same game.</summary>
public sealed record RuntimeOptions
{
    /// <summary>Where resources are found. A file in a later folder replaces the same one in an earlier.</summary>
    public required IReadOnlyList<string> ContentFolders { get; init; }

    public required string DataFolder { get; init; }

    public required TimeProvider WallClock { get; init; }

    public int Seed { get; init; }

    /// <summary>The assemblies, besides the engine's, whose types content may name.</summary>
    public IReadOnlyList<Assembly> Assemblies { get; init; } = [];

    public bool IsDevelopment { get; init; }

    public Device Device { get; init; } = new();

    public int ScreenWidth { get; init; } = 540;

    public int ScreenHeight { get; init; } = 960;

    /// <summary>Hears the log from its first line on.</summary>
    public Action<LogLine>? LogListener { get; init; }
}
