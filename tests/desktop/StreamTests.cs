/*
 * Launches the real game with a standard stream closed or a file size limit, and checks that it
 * still plays, saves and reports. Play holds one launch with its own display and data folder, and
 * wraps the command in prlimit or a shell to set the condition up. The first test watches the
 * files in those folders to learn how far each game has come, lifts the limit while the game runs,
 * and then ends them all with a signal. The second runs the game inside a terminal without a
 * display and reads the refusal there.
 */
using Quorral.Platform;
using Varnwick.Analytics.Session;
using Varnwick.Core;

namespace Quorral.Desktop.Tests;

/// <summary>The game with one of its standard streams closed, or under a limit on the size of a file.</summary>
public sealed class StreamTests
{
    // The lobby's banner, which a new player's launch reaches without a click.
    private const string InTheLobby = "\"unit\":\"house-banner\"";

    private static readonly string RecordName = FileSaveUtil.StoredName(User.FILENAME_RECORD);

    [Fact]
    public void With_a_stream_closed_or_a_file_size_limit_the_game_plays_and_saves()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Closes streams with a POSIX shell and limits with prlimit");
        // Smaller than the user record; the runtime's own code goes in memory that the limit would cap otherwise.
        using var limited = Play.Limited(
            new Dictionary<string, string> { ["DOTNET_EnableWriteXorExecute"] = "0" },
            ["prlimit", "--fsize=4096:unlimited"]
        );
        using var input = Play.Closing(0);
        using var output = Play.Closing(1);
        using var errors = Play.Closing(2);
        Play[] all = [limited, input, output, errors];

        // The limited game is left out, as the lobby is recognised by the journal, which it may be
        // unable to write.
        foreach (var play in (Play[])[input, output, errors])
            play.WaitForLobby();
        // The journal would soon outgrow the limit too, and the lobby would go unrecorded; the play-time ticker's
        // first save comes after the boot's.
        Until(
            () => File.Exists(limited.Folder[SessionFileManager.FileName]),
            "The limited game never got past its boot"
        );

        Assert.False(File.Exists(limited.Folder[RecordName]), "The user record outgrew the limit and still landed");
        // Only the soft limit was set to 4096 bytes and the hard one left unlimited, so the soft
        // one can be raised on the running process. The game must then land the record by itself,
        // without a restart.
        using (var raise = new Launched(null, "prlimit", "--pid", $"{limited.Game.Id}", "--fsize=unlimited:unlimited"))
            Assert.Equal((0, ""), raise.WaitForExit());
        Until(() => File.Exists(limited.Folder[RecordName]), "The refused user record never landed once it could");

        // All are signalled before any is waited for, so that they close side by side.
        foreach (var play in all)
            play.Game.Signal("TERM");
        foreach (var play in all)
        {
            var (exitCode, told) = play.Game.WaitForExit();
            Assert.Equal(0, exitCode);
            Assert.NotEmpty(File.ReadAllText(play.Folder[RecordName]));
            // A leftover temporary file would mean a write that was begun and never moved into
            // place or cleared away.
            Assert.Empty(Directory.GetFiles(play.Folder.Path, "*.tmp"));
            if (play == limited)
                Assert.Contains("would be larger than the system lets the game's files grow", told);
        }
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void A_launch_turned_away_is_told_on_the_terminal_whichever_stream_is_closed(int stream)
    {
        Assert.SkipUnless(File.Exists("/usr/bin/script"), "Needs a terminal, which script makes");
        using var folder = new TempFolder();
        // The redirection closes the stream for the game alone, inside the terminal that script
        // makes. The option --return passes the game's exit code on, which the last assertion
        // needs.
        var command = $"{Launched.OwnShellCommand("Quorral", "--data-dir", folder.Path)} {stream}>&-";
        using var terminal = new Launched(null, "script", "--quiet", "--return", "--command", command, "/dev/null");

        // A terminal ends its lines with a carriage return and a line feed, so the first is
        // trimmed off.
        Assert.Equal("Quorral: no display to open a window on", terminal.NextLine().TrimEnd('\r'));
        Assert.Equal(1, terminal.WaitForExit().ExitCode);
    }

    private static void Until(Func<bool> done, string failure) => Until(done, () => failure);

    /// <summary>
    /// The failure text is a function because building it may have effects: WaitForLobby's kills
    /// the game to collect its errors. It is called only once 60 seconds have passed.
    /// </summary>
    private static void Until(Func<bool> done, Func<string> failure)
    {
        var clock = System.Diagnostics.Stopwatch.StartNew();
        while (!done())
        {
            if (clock.Elapsed > TimeSpan.FromSeconds(60))
                Assert.Fail(failure());
            Thread.Sleep(100);
        }
    }

    /// <summary>A new player's launch in a data folder of its own.</summary>
    private sealed class Play : IDisposable
    {
        // A display of its own: a window that does not have the focus waits for it.
        private readonly VirtualDisplay _display = new();

        private readonly string _name;

        /// <summary>
        /// The display and the folder are set by their initialisers, which run before this body, so
        /// both exist when the game starts.
        /// </summary>
        private Play(string name, IReadOnlyDictionary<string, string> environment, string[] wrapper)
        {
            _name = name;
            Game = Launched.OwnThrough(
                _display.Name,
                environment,
                wrapper,
                "Quorral",
                ["--data-dir", Folder.Path, "--size", "540x960"]
            );
        }

        public TempFolder Folder { get; } = new();

        public Launched Game { get; }

        private string Journal => Folder[EventJournal.FileName];

        public static Play Limited(IReadOnlyDictionary<string, string> environment, string[] wrapper) =>
            new("The limited game", environment, wrapper);

        /// <summary>
        /// The last "sh" becomes the script's $0, which leaves the game's command as "$@". For
        /// stream 1 the script is exec "$@" 1&gt;&amp;-, and exec puts the game in the shell's
        /// place, so a signal to the process reaches the game itself.
        /// </summary>
        public static Play Closing(int stream) =>
            new(
                $"With stream {stream} closed, the game",
                new Dictionary<string, string>(),
                ["sh", "-c", $"exec \"$@\" {stream}>&-", "sh"]
            );

        public void WaitForLobby() =>
            Until(
                () => File.Exists(Journal) && File.ReadAllText(Journal).Contains(InTheLobby, StringComparison.Ordinal),
                () =>
                    $"{_name} is not in the lobby; the journal holds: {(File.Exists(Journal) ? File.ReadAllText(Journal) : "nothing")}; the game told: {Ended()}"
            );

        /// <summary>
        /// The game is killed first, as waiting for one that still runs would not return its
        /// errors. It is therefore fit only for a play that has already failed.
        /// </summary>
        private string Ended()
        {
            Game.Kill();
            return Game.WaitForExit().Errors;
        }

        public void Dispose()
        {
            // The game ends before the display and the folder that it uses are taken away.
            Game.Dispose();
            _display.Dispose();
            Folder.Dispose();
        }
    }
}
