namespace Quorral.Playtest;

/// <summary>What a group of shots takes its pictures with.</summary>
internal sealed class Shoot(Darkroom darkroom, string folder, string group, string? language)
{
    /// <summary>The language asked for, as a culture name; null leaves it to the game.</summary>
    public string? Language => language;

    /// <summary>Saves the screen as it stands.</summary>
    public void Save(string name) => Darkroom.Save(darkroom.Capture(), Path.Combine(folder, $"{group}-{name}.png"));
}
