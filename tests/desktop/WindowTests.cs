/*
 * Plays the games in real windows on a display of the test's own, with a scripted mouse, and
 * judges them by the lines they print. A test opens a VirtualDisplay, launches a game on its name,
 * waits for the "drawing" line, sends xdotool commands through Do and then reads what the game
 * says about them. The display is declared before the game, so the game is disposed first and
 * keeps its screen until then. Launches that must fail go through FailureLine, which checks the
 * exit code and hands the error to the caller to compare.
 */
namespace Quorral.Desktop.Tests;

public sealed class WindowTests
{
    // The showcase's button and slider, in window pixels from the top left at 540x960.
    private const string OnButton = "mousemove --window %1 270 905";
    private const string OnSliderStart = "mousemove --window %1 200 830";
    /// <summary>
    /// 530 is still inside the 540-wide window but beyond the slider's end, so a drag to here must
    /// stop at the full value, 1.0.
    /// </summary>
    private const string PastSliderEnd = "mousemove --window %1 530 830";

    [Fact]
    public void InstantClicksAndDragsReachTheSceneAtEverySize()
    {
        using var display = new VirtualDisplay();
        using var game = OpenShowcase(display);

        display.Do($"{OnButton} click 1");
        Assert.Equal("clicked Play", game.NextLine());
        // Press, move and release go to one xdotool run with no pause between them, so the game
        // may meet them all within one frame.
        display.Do($"{OnSliderStart} mousedown 1 {PastSliderEnd} mouseup 1");
        game.Expect("dragged Volume to 1.0");

        // A wide window gets bars: the picture is 360 wide and begins at 320.
        display.Do("windowsize %1 1000 640");
        game.Expect("drawing 360x640");
        // The scale is now 640 / 960 = 2/3, so the button at 270, 905 has moved to 320 + 270 * 2/3
        // = 500 across and 905 * 2/3 = 603 down.
        display.Do("mousemove --window %1 500 603 click 1");
        Assert.Equal("clicked Play", game.NextLine());
    }

    [Fact]
    public void ADoubleClickThatClosesAPopupReachesNothingBeneathAndTheWheelScrollsToTheEnds()
    {
        // The pointer scene at 540x960: the popup's Close covers Beneath, and the list lies above them.
        const string OnClose = "mousemove --window %1 270 810";
        const string OnList = "mousemove --window %1 270 255";
        using var display = new VirtualDisplay();
        using var game = Launched.Own(display.Name, "Quorral.Playtest", "window", "Pointer", "--size", "540x960");
        game.Expect("drawing 540x960");

        // The first click closes the popup; the second, 80 ms later, falls on the same spot, where
        // Beneath now lies uncovered.
        display.Do($"{OnClose} click --repeat 2 --delay 80 1");
        Assert.Equal("clicked Close", game.NextLine());
        Assert.Null(game.TryNextLine(TimeSpan.FromSeconds(0.5)));
        // After a pause the same spot does reach Beneath, so the silence above was not due to a
        // missed target.
        display.Do($"{OnClose} sleep 0.5 click 1");
        Assert.Equal("clicked Beneath", game.NextLine());

        // Three notches take it past its end, from which it springs back as it does from a fling.
        display.Do($"{OnList} click --repeat 3 --delay 20 5");
        Assert.Equal("List rests at 0.00", game.NextLine());
        // The list is at 0.00, its far end. Twice as many notches the other way, on button 4, are
        // enough to bring it back to 1.00.
        display.Do($"{OnList} click --repeat 6 --delay 20 4");
        Assert.Equal("List rests at 1.00", game.NextLine());
        // A list that came to rest twice would print a second line here.
        Assert.Null(game.TryNextLine(TimeSpan.FromSeconds(0.5)));
    }

    [Fact]
    public async Task WithoutTheFocusItSleepsButStillRepaints()
    {
        using var display = new VirtualDisplay();
        using var game = OpenShowcase(display);
        // There is no window manager to hand out the focus, so the window is given it first;
        // otherwise Blur would have nothing to take away.
        display.Do("windowfocus --sync %1");
        display.Do($"{OnButton} click 1");
        game.Expect("clicked Play");

        display.Blur();
        Assert.Equal("paused", game.NextLine());
        // A new size needs a new picture even while the game is paused.
        display.Do("windowsize %1 450 800");
        Assert.Equal("drawing 450x800", game.NextLine());
        Assert.True(await FallsIdle(game), "The paused game kept the processor busy");

        display.Do("windowfocus %1");
        Assert.Equal("resumed", game.NextLine());
    }

    [Fact]
    public void WithoutASoundDeviceItPlaysOnInSilence()
    {
        using var display = new VirtualDisplay();
        // SDL is told to use a driver that does not exist, so sound fails to open even on a
        // machine that has a device.
        var silent = new Dictionary<string, string> { ["SDL_AUDIO_DRIVER"] = "absent" };
        using var game = OpenShowcase(display, silent);

        display.Do($"{OnButton} click 1");
        Assert.Equal("clicked Play", game.NextLine());
        display.Do($"{OnButton} click 1");
        Assert.Equal("clicked Play", game.NextLine());
    }

    [Theory]
    [InlineData("--dev", "no display")]
    [InlineData("--size 540", "expected WxH")]
    [InlineData("--size", "needs a value")]
    [InlineData("--fast", "unexpected argument '--fast'")]
    public void AFailedLaunchSaysWhyInOneLine(string arguments, string reason)
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Elsewhere there is always a display");
        using var folder = new TempFolder();
        // The data folder comes first so that a lone --size stands last, with nothing after it to
        // be taken for its value.
        AssertFails(reason, ["--data-dir", folder.Path, .. arguments.Split(' ')]);
    }

    [Fact]
    public void ASecondLaunchOnOneFolderIsTurnedAway()
    {
        using var folder = new TempFolder();
        // The test holds the lock itself while the game starts. Declared after the folder, it is
        // disposed before it.
        using var first = Engine.Storage.DataFolderLock.TryAcquire(folder.Path);
        AssertFails("already running", "--data-dir", folder.Path);
    }

    // No display is given: the folder must be turned away before a window is tried.
    [Theory]
    [InlineData("file", "is a file; it needs a folder", "", false)]
    [InlineData("file/sub", "lies under {0}, which is a file; it needs a folder", "file", false)]
    [InlineData("lock-is-a-folder", "has a folder at {0}, where its lock", "lock-is-a-folder/.lock", false)]
    [InlineData("probe-is-a-folder", "has a folder at {0}, where its lock", "probe-is-a-folder/.lock.probe", false)]
    [InlineData("shut/sub", "cannot be used (Access to the path '{0}' is denied)", "shut/sub", true)]
    [InlineData("shut", "cannot be used (Access to the path '{0}' is denied)", "shut/.lock.probe", true)]
    public void AFolderThatCannotBeUsedIsNamedInOneLine(string place, string reason, string named, bool needsRights)
    {
        // Windows has no such mode bits and a privileged process passes over them, so the rows
        // that rely on them could not fail as expected.
        var isUnguarded = OperatingSystem.IsWindows() || Environment.IsPrivilegedProcess;
        Assert.SkipWhen(needsRights && isUnguarded, "Here permissions do not hold the game back");
        using var folder = new TempFolder();
        folder.Write("file", "");
        Directory.CreateDirectory(folder["lock-is-a-folder/.lock"]);
        // The folder inside keeps .lock.probe from being empty, so a plain, non-recursive delete
        // cannot clear it out of the way.
        Directory.CreateDirectory(folder["probe-is-a-folder/.lock.probe/inside"]);
        // Used before and then made read-only, so that its lock file is there already and opens without writing.
        folder.Write("shut/.lock", "");
        // Read and execute let the game open what is in shut but create nothing there: shut/sub
        // fails at the folder itself, and shut at its probe file.
        SetMode(folder["shut"], UnixFileMode.UserRead | UnixFileMode.UserExecute);
        try
        {
            var line = FailureLine(["--data-dir", folder[place]], display: null, new Dictionary<string, string>());
            Assert.StartsWith($"Quorral: --data-dir {Path.GetFullPath(folder[place])} ", line);
            // Rows whose reason has no {0} leave the name empty, as the replacement then finds
            // nothing.
            Assert.Contains(reason.Replace("{0}", Path.GetFullPath(folder[named]), StringComparison.Ordinal), line);
        }
        finally
        {
            // Nothing in shut can be deleted without the right to write to it, so the right is
            // given back before the folder is disposed, even when an assertion fails.
            SetMode(folder["shut"], UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        }
    }

    [Fact]
    public void WithoutOpenGl33ItSaysSoInOneLine()
    {
        using var display = new VirtualDisplay();
        using var folder = new TempFolder();
        // The software renderer then offers nothing newer than 3.0.
        var older = new Dictionary<string, string> { ["MESA_GL_VERSION_OVERRIDE"] = "3.0" };

        AssertFails("OpenGL 3.3 is not available", ["--data-dir", folder.Path], display.Name, older);
    }

    private static void AssertFails(string reason, params string[] arguments) =>
        AssertFails(reason, arguments, display: null, new Dictionary<string, string>());

    private static void AssertFails(
        string reason,
        string[] arguments,
        string? display,
        IReadOnlyDictionary<string, string> environment
    ) => Assert.Contains(reason, FailureLine(arguments, display, environment));

    /// <summary>The one line that a launch which must fail prints.</summary>
    private static string FailureLine(
        string[] arguments,
        string? display,
        IReadOnlyDictionary<string, string> environment
    )
    {
        using var game = Launched.Own(display, environment, "Quorral", arguments);
        var (exitCode, errors) = game.WaitForExit();
        Assert.Equal(1, exitCode);
        // Trim drops the final line break, which would otherwise count as a second, empty line. A
        // stack trace after the message fails here.
        return Assert.Single(errors.Trim().Split('\n'));
    }

    private static void SetMode(string path, UnixFileMode mode)
    {
        if (!OperatingSystem.IsWindows())
            File.SetUnixFileMode(path, mode);
    }

    private static Launched OpenShowcase(VirtualDisplay display, Dictionary<string, string>? environment = null)
    {
        var game = Launched.Own(display.Name, environment ?? [], "Quorral.Playtest", "window", "Showcase");
        // Waiting for the first picture keeps a test from sending input to a window that is not
        // yet drawn.
        game.Expect("drawing 540x960");
        return game;
    }

    // The repaint and the compiler go on for a moment; a loop that spins would never have a quiet second.
    private static async Task<bool> FallsIdle(Launched game)
    {
        for (var second = 0; second < 15; second++)
        {
            var before = game.ProcessorTime;
            await Task.Delay(TimeSpan.FromSeconds(1), TestContext.Current.CancellationToken);
            // Up to fifteen separate seconds are measured and one quiet one is enough: a processor
            // time that goes from 3.40 s to 3.41 s passes, while 3.40 s to 3.45 s leads to another
            // try.
            if (game.ProcessorTime - before <= TimeSpan.FromMilliseconds(20))
                return true;
        }
        return false;
    }
}
