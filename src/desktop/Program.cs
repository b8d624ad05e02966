using System.Reflection;
using Quorral.Engine.Storage;
using Quorral.Platform;

namespace Quorral.Desktop;

/// <summary>The one place that puts the window, the engine, the outside services and the game together.</summary>
internal static class Program
{
    private const int FirstScene = 0;

    private static int Main(string[] words) => Terminal.Run("Quorral", () => Launch(new Arguments(words)));

    private static int Launch(Arguments arguments)
    {
        if (arguments.TakeFlag("--help"))
            Console.WriteLine(LaunchOptions.Help);
        else
            Play(LaunchOptions.From(arguments));
        return 0;
    }

    private static void Play(LaunchOptions options)
    {
        // Before the window, so that a limit or a folder that the game cannot work with is told of even where there
        // is no display, and before the window's libraries would meet the limit on open files wherever they happen to.
        FileLimit.Check();
        ThreadLimit.Check();
        // A save that outgrows the file-size limit is then refused and tried again, as on a full disk.
        Posix.RefuseWritesPastTheSizeLimit();
        using var claim = DataFolderClaim.Take(options.DataFolder, options.IsDataFolderGiven);
        using var window = GlWindow.Open(options.Size);
        using var controllers = new Controllers();
        using var runtime = new Runtime(RuntimeOptionsFor(options, window.Viewport));
        // Until the game says that its start is over, a window that goes away does not hold it: where no window manager
        // hands the focus back, nothing would ever resume it.
        runtime.IsStarting = true;
        LocalServices.Install(runtime);
        Services.Haptics = new RumbleHaptics(controllers.Rumble);
        Services.Browser = new SystemBrowser(SystemBrowser.LaunchDefault);
        Scenes.Load(FirstScene);
        new GameLoop(window, runtime).Run();
    }

    private static RuntimeOptions RuntimeOptionsFor(LaunchOptions options, Viewport viewport) =>
        new()
        {
            ContentFolders = [Machine.FindContent()],
            DataFolder = options.DataFolder,
            WallClock = TimeProvider.System,
            Seed = Random.Shared.Next(),
            Assemblies = [Assembly.Load("Quorral.Platform"), Assembly.Load("Quorral.Game")],
            IsDevelopment = options.IsDevelopment,
            Device = Machine.Describe(),
            ScreenWidth = viewport.Width,
            ScreenHeight = viewport.Height,
            LogListener = PrintWhilePlaying,
        };

    // Once broken content has stopped the game, what follows from it is noise: the failure is told in one line.
    private static void PrintWhilePlaying(LogLine line)
    {
        if (Runtime.Current.Failure is null)
            Terminal.Print(line);
    }
}
