namespace Quorral.Playtest;

/// <summary>The circumstances in which the game is started.</summary>
public sealed record LaunchPlan
{
    /// <summary>Null for a fresh folder that is deleted afterwards.</summary>
    public string? DataFolder { get; init; }

    public int Seed { get; init; } = 1;

    public int FramesPerSecond { get; init; } = 60;

    /// <summary>The system's language, as a culture name.</summary>
    public string? Language { get; init; }

    public bool IsDevelopment { get; init; }

    /// <summary>The wall clock at the launch, in UTC.</summary>
    public DateTime? Now { get; init; }

    /// <summary>Written into the saved record before the launch.</summary>
    public int? Stage { get; init; }

    /// <inheritdoc cref="Stage"/>
    public int? Coins { get; init; }

    /// <summary>Remote values, written to the data folder as a player's own would be.</summary>
    public (string Key, string Value)[] Remote { get; init; } = [];

    /// <summary>Files laid over the content, each with its ending: <c>("Project.yaml", "...")</c>.</summary>
    public (string Path, string Text)[] Content { get; init; } = [];

    public AdsMode Ads { get; init; } = AdsMode.Refuse;

    /// <summary>A template to play in place of the stage's wave, such as one under <c>tests/content</c>.</summary>
    public string? Wave { get; init; }
}
