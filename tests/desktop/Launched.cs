using System.Collections.Concurrent;
using System.Diagnostics;

namespace Quorral.Desktop.Tests;

/// <summary>A program in a process of its own, which is ended with the test.</summary>
internal sealed class Launched : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private readonly Process _process;
    private readonly BlockingCollection<string> _output = [];
    private readonly Task<string> _errors;

    /// <param name="display">The X display to use; null for a machine that has none.</param>
    /// <param name="program">The executable.</param>
    /// <param name="arguments">Its command line.</param>
    public Launched(string? display, string program, params string[] arguments)
    {
        var start = new ProcessStartInfo(program, arguments)
        {
            UseShellExecute = false,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        start.Environment["DISPLAY"] = display;
        start.Environment["WAYLAND_DISPLAY"] = "none";
        _process = Process.Start(start)!;
        _process.OutputDataReceived += (_, line) => Receive(line.Data);
        _process.BeginOutputReadLine();
        _errors = _process.StandardError.ReadToEndAsync();
    }

    public TimeSpan ProcessorTime => _process.TotalProcessorTime;

    /// <summary>Starts one of the solution's executables, as built beside these tests.</summary>
    public static Launched Own(string? display, string assembly, params string[] arguments) =>
        new(display, "dotnet", [Path.Combine(AppContext.BaseDirectory, assembly + ".dll"), .. arguments]);

    public string NextLine() =>
        _output.TryTake(out var line, Patience)
            ? line
            : throw new TimeoutException($"No more output. {(_output.IsCompleted ? _errors.Result : "")}");

    /// <summary>Reads on until the program prints this line.</summary>
    public void Expect(string line)
    {
        while (NextLine() != line) { }
    }

    public (int ExitCode, string Errors) WaitForExit()
    {
        Assert.True(_process.WaitForExit(Patience), "The program did not end");
        return (_process.ExitCode, _errors.Result);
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
            _output.CompleteAdding();
        else
            _output.Add(line);
    }
}
