using System.Collections.Concurrent;
using System.Diagnostics;
using System.Globalization;

namespace Quorral.Desktop.Tests;

/// <summary>A program in a process of its own, which is ended with the test.</summary>
internal sealed class Launched : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private readonly Process _process;
    private readonly BlockingCollection<string> _output = [];
    private readonly Task<string> _errors;
    private int _openStreams;

    /// <param name="display">The X display to use; null for a machine that has none.</param>
    /// <param name="program">The executable.</param>
    /// <param name="arguments">Its command line.</param>
    public Launched(string? display, string program, params string[] arguments)
        : this(display, program, arguments, new Dictionary<string, string>(), readsLog: false) { }

    /// <param name="display">The X display to use; null for a machine that has none.</param>
    /// <param name="program">The executable.</param>
    /// <param name="arguments">Its command line.</param>
    /// <param name="environment">Variables to set for it, besides the display.</param>
    /// <param name="readsLog">Whether the lines of the error stream are read as output too, as a game's log is.</param>
    private Launched(
        string? display,
        string program,
        string[] arguments,
        IReadOnlyDictionary<string, string> environment,
        bool readsLog
    )
    {
        var start = new ProcessStartInfo(program, arguments)
        {
            UseShellExecute = false,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        start.Environment["DISPLAY"] = display;
        start.Environment["WAYLAND_DISPLAY"] = "none";
        foreach (var (name, value) in environment)
            start.Environment[name] = value;
        _openStreams = readsLog ? 2 : 1;
        _process = Process.Start(start)!;
        _process.OutputDataReceived += (_, line) => Receive(line.Data);
        _process.BeginOutputReadLine();
        if (readsLog)
        {
            _process.ErrorDataReceived += (_, line) => Receive(line.Data);
            _process.BeginErrorReadLine();
            _errors = Task.FromResult("");
        }
        else
        {
            _errors = _process.StandardError.ReadToEndAsync();
        }
    }

    public TimeSpan ProcessorTime => _process.TotalProcessorTime;

    public int Id => _process.Id;

    /// <summary>Starts one of the solution's executables, as built beside these tests.</summary>
    public static Launched Own(string? display, string assembly, params string[] arguments) =>
        Own(display, new Dictionary<string, string>(), assembly, arguments);

    public static Launched Own(
        string? display,
        IReadOnlyDictionary<string, string> environment,
        string assembly,
        params string[] arguments
    ) => new(display, "dotnet", OwnCommandLine(assembly, arguments), environment, readsLog: false);

    /// <summary>Starts one of the solution's executables, without a display, through a program that runs another.</summary>
    /// <param name="wrapper">That program and its arguments, such as one that sets a limit.</param>
    public static Launched OwnThrough(string[] wrapper, string assembly, params string[] arguments) =>
        new(
            null,
            wrapper[0],
            [.. wrapper[1..], "dotnet", .. OwnCommandLine(assembly, arguments)],
            new Dictionary<string, string>(),
            readsLog: false
        );

    /// <summary>Starts the game from a copy of it in another folder; <paramref name="readsLog"/> as for <see cref="OwnWithLog"/>.</summary>
    public static Launched Game(string? display, string folder, bool readsLog, params string[] arguments) =>
        Game(display, folder, new Dictionary<string, string>(), readsLog, arguments);

    public static Launched Game(
        string? display,
        string folder,
        IReadOnlyDictionary<string, string> environment,
        bool readsLog,
        params string[] arguments
    ) => new(display, "dotnet", [Path.Combine(folder, "Quorral.dll"), .. arguments], environment, readsLog);

    /// <summary>Starts one of the solution's executables and reads its log line by line with its output.</summary>
    public static Launched OwnWithLog(string? display, string assembly, params string[] arguments) =>
        new(display, "dotnet", OwnCommandLine(assembly, arguments), new Dictionary<string, string>(), readsLog: true);

    private static string[] OwnCommandLine(string assembly, string[] arguments) =>
        [Path.Combine(AppContext.BaseDirectory, assembly + ".dll"), .. arguments];

    /// <summary>The next line if one comes within the time given.</summary>
    public string? TryNextLine(TimeSpan wait) => _output.TryTake(out var line, wait) ? line : null;

    public string NextLine() =>
        _output.TryTake(out var line, Patience)
            ? line
            : throw new TimeoutException($"No more output. {(_output.IsCompleted ? _errors.Result : "")}");

    /// <summary>Reads on until the program prints this line.</summary>
    public void Expect(string line)
    {
        while (NextLine() != line) { }
    }

    public (int ExitCode, string Errors) WaitForExit() => WaitForExit(Patience);

    public (int ExitCode, string Errors) WaitForExit(TimeSpan wait)
    {
        Assert.True(_process.WaitForExit(wait), $"The program did not end within {wait.TotalSeconds} s");
        return (_process.ExitCode, _errors.Result);
    }

    /// <summary>Sends it a signal by name, such as <c>HUP</c>, as a terminal or a service manager would.</summary>
    public void Signal(string name)
    {
        using var kill = Process.Start("kill", ["-s", name, _process.Id.ToString(CultureInfo.InvariantCulture)])!;
        kill.WaitForExit();
        Assert.Equal(0, kill.ExitCode);
    }

    /// <summary>Ends it at once, as SIGKILL does, and answers what it printed that was not read yet.</summary>
    public List<string> Kill()
    {
        _process.Kill();
        _process.WaitForExit();
        return [.. _output.GetConsumingEnumerable()];
    }

    public void Dispose()
    {
        _process.Kill();
        _process.WaitForExit();
        _process.Dispose();
        _output.Dispose();
    }

    private void Receive(string? line)
    {
        if (line is null)
        {
            if (Interlocked.Decrement(ref _openStreams) == 0)
                _output.CompleteAdding();
        }
        else
            _output.Add(line);
    }
}
