/*
 * Parses the options, then either plays one measurement in this process or, without --only, starts
 * this program again for each and merges the JSON they print into one object. They run apart
 * because the drawn run reports seconds since its process began and the peak memory of that
 * process, which an earlier game would distort. The survey comes first, since the drawn run plays
 * the stage it finds.
 */
using System.Globalization;
using System.Text.Json.Nodes;

namespace Quorral.Playtest;

/// <summary>Measures the game's speed and memory.</summary>
internal sealed class BenchVerb : IVerb
{
    public string Name => "bench";

    public string Usage =>
        """
            [--stage N] [--only survey|marathon|drawn] [--frames FILE]
                Prints one JSON object of figures. The survey finds the busiest stage, unless --stage names one; the
                marathon plays sixty stages without a window; then that stage is drawn, frame by frame, at 540x960.
                --frames writes what each drawn frame cost.
            """;

    public int Run(Arguments arguments)
    {
        var stage = arguments.TakeNumber("--stage");
        var only = arguments.TakeOption("--only");
        var framesFile = arguments.TakeOption("--frames");
        arguments.TakeRest(least: 0, most: 0);
        return only switch
        {
            null => RunAll(stage, framesFile),
            "survey" => Report.Play(new LaunchPlan(), game => Report.Line(Survey.Play(game))),
            "marathon" => Report.Play(new LaunchPlan(), game => Report.Line(Marathon.Play(game))),
            "drawn" => RunDrawn(stage ?? 1, framesFile),
            _ => throw new LaunchException($"--only cannot be '{only}' (see --help)"),
        };
    }

    private static int RunAll(int? stage, string? framesFile)
    {
        var figures = stage is null ? RunApart("survey") : new JsonObject { ["stage"] = stage };
        string[] options =
        [
            "--stage",
            $"{figures["stage"]}",
            .. framesFile is null ? [] : (string[])["--frames", framesFile],
        ];
        // A JsonNode can have only one parent, so each value is cloned before it joins figures. A
        // key that is already there is overwritten.
        foreach (var (key, value) in RunApart("marathon").Concat(RunApart("drawn", options)))
            figures[key] = value?.DeepClone();
        Report.Line(figures);
        return 0;
    }

    private static JsonObject RunApart(string only, params string[] options)
    {
        using var process = OwnProcess.Start(["bench", "--only", only, .. options], readsOutput: true);
        // Read to the end before waiting: a child that has filled the pipe would block, and the
        // wait would not end.
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return process.ExitCode == 0
            ? JsonNode.Parse(output)!.AsObject()
            : throw new LaunchException($"bench --only {only} failed");
    }

    private static int RunDrawn(int stage, string? framesFile)
    {
        // Declared outside the play so that the device outlives the run that draws on it.
        using var darkroom = new Darkroom();
        return Report.Play(
            new LaunchPlan { Stage = stage },
            game =>
            {
                var run = new DrawnRun(game, darkroom.Device);
                Report.Line(run.Play());
                if (framesFile is not null)
                    File.WriteAllLines(framesFile, run.Frames.Select(Describe));
            }
        );
    }

    /// <summary>
    /// The number is the frame's index from 0, and the phase is empty when there is no battle. The
    /// invariant culture keeps a decimal comma from splitting a column.
    /// </summary>
    private static string Describe(FrameCost frame, int number) =>
        string.Create(
            CultureInfo.InvariantCulture,
            $"{number},{frame.Phase},{frame.Milliseconds:F2},{frame.Bytes},{frame.Triangles},{frame.DrawCalls}"
        );
}
