using System.Globalization;
using Quorral.Playtest;

namespace Quorral.Tests;

/// <summary>Runs a test on a windowless engine, with the game's process-wide state as a new process would have it.</summary>
public sealed record FreshProcess
{
    /// <summary>Cultures that differ in their separators, signs, calendars and letter case.</summary>
    public static TheoryData<string> Cultures =>
        ["en-US", "de-DE", "fr-FR", "tr-TR", "ar-SA", "th-TH", "fa-IR", "sv-SE"];

    /// <summary>A data folder that outlasts the run; by default a temporary one.</summary>
    public string? DataFolder { get; init; }

    /// <summary>The device's language and its number and date formats.</summary>
    public string Culture { get; init; } = "en-US";

    public (string Path, string Text)[] Content { get; init; } = [];

    public void Run(Action<TestEngine> test) => new Isolate().Run(() => RunHere(test));

    private void RunHere(Action<TestEngine> test)
    {
        var before = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo(Culture);
        try
        {
            using var engine = new TestEngine(
                options =>
                    options with
                    {
                        DataFolder = DataFolder ?? options.DataFolder,
                        Device = new Device { Language = Culture },
                    },
                Content
            );
            test(engine);
        }
        finally
        {
            CultureInfo.CurrentCulture = before;
        }
    }
}
