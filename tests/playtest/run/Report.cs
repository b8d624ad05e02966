using System.Text.Json;

namespace Quorral.Playtest;

/// <summary>How verbs tell what they found: JSON lines on standard output, problems on standard error.</summary>
internal static class Report
{
    public static void Line<T>(T record) =>
        Console.WriteLine(JsonSerializer.Serialize(record, JsonSerializerOptions.Web));

    /// <summary>Plays, and answers the exit code: non-zero after an error line or when the game made no progress.</summary>
    public static int Play(LaunchPlan plan, Action<Playthrough> play)
    {
        using var game = new Playthrough(plan);
        var isStuck = false;
        try
        {
            play(game);
        }
        catch (StuckException stuck)
        {
            Console.Error.WriteLine(stuck.Message);
            isStuck = true;
        }

        foreach (var error in game.Errors.Distinct())
            Console.Error.WriteLine($"Error: {error}");
        return isStuck || game.ErrorCount > 0 ? 1 : 0;
    }
}
