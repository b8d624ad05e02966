/*
 * Replays one scripted drag through a short stage and saves a picture at set times. Since the
 * times are fixed, a change to the layout or to the running speed moves what each picture shows.
 */
namespace Quorral.Playtest;

/// <summary>A short stage, from the lobby to the last line.</summary>
internal sealed class RunShots : IShotGroup
{
    /// <summary>
    /// Seconds are points on the drag's timeline, not gaps, and must rise.
    /// </summary>
    private static readonly (string Name, float Seconds)[] Moments =
    [
        ("start", 0.4f),
        ("first-kills", 1.5f),
        ("choice", 2.95f),
        ("elite-kill", 3.86f),
        ("trap", 5.5f),
        ("transcend", 7.35f),
        ("key", 10.2f),
        ("crowd", 12.3f),
        ("grown", 15.2f),
        ("finish", 17.3f),
        ("end-game", 19.5f),
        ("final-blow", 24.4f),
        ("victory", 26.5f),
    ];

    public string Name => "run";

    public void Take(Shoot shoot)
    {
        using var game = new Playthrough(new LaunchPlan { Language = shoot.Language, Wave = "Stages/Choices" });
        game.WaitForLobby();
        shoot.Save("00-lobby");

        var drag = ScriptedDrag.ThroughChoices(game);
        foreach (var (index, moment) in Moments.Index())
        {
            drag.RunTo(moment.Seconds);
            // The lobby has number 00, so the index is raised by one: "01-start" up to
            // "13-victory".
            shoot.Save(FormattableString.Invariant($"{index + 1:00}-{moment.Name}"));
        }
    }
}
