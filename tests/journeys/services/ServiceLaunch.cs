using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using Varnwick.Core;

namespace Quorral.Journeys;

/// <summary>The real boot into an empty game scene, which leaves the services to the test alone.</summary>
internal static class ServiceLaunch
{
    private const string SettingsFile = "Varnwick/BuildSetting.yaml";

    /// <param name="settings">Build settings to change, by their names in the asset.</param>
    public static Launch Start(LaunchPlan? plan = null, params (string Name, string Value)[] settings)
    {
        var asset = settings.Aggregate(
            File.ReadAllText(Path.Combine(Repository.Content, SettingsFile)),
            (text, setting) =>
                Regex.Replace(
                    text,
                    $"(?m)^{setting.Name}: .*",
                    $"{setting.Name}: {setting.Value}",
                    RegexOptions.NonBacktracking
                )
        );
        plan ??= new LaunchPlan();
        return new Launch(
            plan with
            {
                Content = [.. plan.Content, (SettingsFile, asset), ("Scenes/GameScene.yaml", "children: []")],
            }
        );
    }

    public static Launch Booted(this Launch game)
    {
        game.Do(play =>
        {
            while (!Loader.IsDone)
            {
                play.WaitUntil(() => Loader.IsDone || play.IsShowing("Agree"), "the loading screen to go");
                play.TryTap("Agree");
            }
            play.Step(2);
        });
        return game;
    }

    /// <summary>The journal so far, each event as "service event value value ...".</summary>
    public static string[] Events(this Launch game) => EventsIn(game.DataFolder);

    /// <inheritdoc cref="Events"/>
    public static string[] EventsIn(string dataFolder) =>
        [
            .. File.ReadLines(Path.Combine(dataFolder, "analytics.jsonl"))
                .Select(line => Describe(JsonNode.Parse(line)!)),
        ];

    /// <summary>The events that the action adds to the journal.</summary>
    public static string[] EventsOf(this Launch game, Action<Playthrough> action)
    {
        var before = game.Events().Length;
        game.Do(action);
        return game.Events()[before..];
    }

    public static string Saved(this Launch game, string file, string member) =>
        JsonNode.Parse(File.ReadAllText(Path.Combine(game.DataFolder, file)))![member]!.ToString();

    /// <summary>Waits for other threads, or for a real server, while frames go by slowly.</summary>
    public static void Await(this Launch game, Func<bool> condition)
    {
        for (var tries = 0; !condition(); tries++)
        {
            Assert.True(tries < 3000, "waited in vain");
            Thread.Sleep(10);
            game.Step();
        }
    }

    private static string Describe(JsonNode line) =>
        string.Join(
            ' ',
            [line["service"], line["event"], .. line["parameters"]!.AsObject().Select(member => member.Value)]
        );
}
