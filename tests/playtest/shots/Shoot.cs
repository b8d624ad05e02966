using Quorral.Engine.UI;

namespace Quorral.Playtest;

/// <summary>What a group of shots takes its pictures with.</summary>
internal sealed class Shoot(Darkroom darkroom, string folder, string group, string? language)
{
    /// <summary>The language asked for, as a culture name; null leaves it to the game.</summary>
    public string? Language => language;

    /// <summary>Saves the screen as it stands, and reports each shown text that leaves its box or lacks a glyph.</summary>
    public void Save(string name)
    {
        var path = Path.Combine(folder, $"{group}-{name}.png");
        Darkroom.Save(darkroom.Capture(), path);
        foreach (var label in Scenes.FindAll<Label>().Where(label => label.Enabled && label.Text.Length > 0))
        {
            if (label.Overflows)
                Log.Error($"'{label.Text}' leaves its box at {label.Owner.Path} in {path}");
            if (label.MissingGlyphs is { Length: > 0 } missing)
                Log.Error($"'{label.Text}' lacks '{missing}' at {label.Owner.Path} in {path}");
        }
    }
}
