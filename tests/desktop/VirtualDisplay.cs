namespace Quorral.Desktop.Tests;

/// <summary>An X display without a screen or a window manager, and a mouse and keyboard for it.</summary>
internal sealed class VirtualDisplay : IDisposable
{
    private readonly Launched _server;

    public VirtualDisplay()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Needs Xvfb and xdotool");
        _server = new Launched(null, "Xvfb", "-displayfd", "1", "-noreset", "-screen", "0", "1600x1200x24");
        Name = ":" + _server.NextLine();
    }

    public string Name { get; }

    /// <summary>Runs xdotool commands, in which <c>%1</c> is the game's window.</summary>
    public void Do(string commands)
    {
        using var tool = new Launched(
            Name,
            "xdotool",
            ["search", "--sync", "--name", "^Quorral$", .. commands.Split(' ')]
        );
        Assert.Equal((0, ""), tool.WaitForExit());
    }

    /// <summary>Takes the focus away from every window.</summary>
    public void Blur()
    {
        using var root = new Launched(Name, "xdotool", "search", "--maxdepth", "0", "--name", "", "windowfocus");
        root.WaitForExit();
    }

    /// <summary>Stops the server, as a display that hangs does: a program drawing to it is stuck in its next call.</summary>
    public void Freeze() => _server.Signal("STOP");

    public void Dispose() => _server.Dispose();
}
