using Quorral.Platform;

namespace Quorral.Journeys;

public sealed class StuckJournalTests
{
    // A damaged save is logged as an error, and so its crash report is the first line past the journal's limit: it
    // is written from inside a listener of the log, where the log takes no more lines.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_journal_that_cannot_rotate_is_reported_once_however_it_came_past_its_limit(bool isSaveDamaged)
    {
        using var folder = new TempFolder();
        var journal = folder["analytics.jsonl"];
        var line = "{\"service\":\"earlier\",\"event\":\"filler\",\"parameters\":{}}\n";
        File.WriteAllText(
            journal,
            string.Concat(Enumerable.Repeat(line, (int)EventJournal.RotateAtBytes / line.Length))
        );
        Directory.CreateDirectory(journal + ".1");
        if (isSaveDamaged)
            File.WriteAllBytes(folder["session_data.json"], [0xde, 0xad, 0x00, 0xbe, 0xef, 0x7b, 0xff]);

        using var game = new Launch(new LaunchPlan { DataFolder = folder.Path });
        game.WaitForLobby();

        var reports = game.Errors.Where(error =>
            error.Contains($"{journal} could not be moved", StringComparison.Ordinal)
        );
        Assert.Contains("is a folder", Assert.Single(reports), StringComparison.Ordinal);
        Assert.True(new FileInfo(journal).Length > EventJournal.RotateAtBytes);
        Assert.True(Directory.Exists(journal + ".1"));
    }
}
