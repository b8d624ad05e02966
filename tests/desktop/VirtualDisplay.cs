using System.Buffers.Binary;

namespace Quorral.Desktop.Tests;

/// <summary>An X display without a screen or a window manager, and a mouse and keyboard for it.</summary>
internal sealed class VirtualDisplay : IDisposable
{
    // The server keeps its screen in this file, as a window dump: a header of 32-bit fields, a colour map, the pixels.
    private const string ScreenFile = "Xvfb_screen0";
    private const int HeaderFields = 25;
    private const int ColourEntryBytes = 12;

    private readonly TempFolder _screen = new();
    private readonly Launched _server;

    public VirtualDisplay()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Needs Xvfb and xdotool");
        _server = new Launched(
            null,
            "Xvfb",
            ["-displayfd", "1", "-noreset", "-screen", "0", "1600x1200x24", "-fbdir", _screen.Path]
        );
        Name = ":" + _server.NextLine();
    }

    public string Name { get; }

    /// <summary>Runs xdotool commands, in which <c>%1</c> is the game's window.</summary>
    public void Do(string commands) => Run(["search", "--sync", "--name", "^Quorral$", .. commands.Split(' ')]);

    /// <summary>Runs xdotool commands, in which <c>%1</c> is the window of this one of several games.</summary>
    public void Do(Launched game, string commands) =>
        Run(["search", "--sync", "--all", "--pid", $"{game.Id}", "--name", "^Quorral$", .. commands.Split(' ')]);

    /// <summary>Takes the focus away from every window.</summary>
    public void Blur()
    {
        using var root = new Launched(Name, "xdotool", "search", "--maxdepth", "0", "--name", "", "windowfocus");
        root.WaitForExit();
    }

    /// <summary>Stops the server, as a display that hangs does: a program drawing to it is stuck in its next call.</summary>
    public void Freeze() => _server.Signal("STOP");

    /// <summary>The colour of a pixel of the screen, as 0xRRGGBB.</summary>
    public int ColourAt(int x, int y)
    {
        using var file = new FileStream(
            Path.Combine(_screen.Path, ScreenFile),
            FileMode.Open,
            FileAccess.Read,
            FileShare.ReadWrite
        );
        var header = new byte[HeaderFields * sizeof(int)];
        file.ReadExactly(header);
        int Field(int index) => BinaryPrimitives.ReadInt32BigEndian(header.AsSpan(index * sizeof(int)));
        var (headerBytes, isBigEndian, bitsPerPixel) = (Field(0), Field(7) != 0, Field(11));
        var (lineBytes, colours) = (Field(12), Field(19));
        Assert.Equal(32, bitsPerPixel);
        file.Position = headerBytes + colours * ColourEntryBytes + (long)y * lineBytes + x * sizeof(int);
        var pixel = new byte[sizeof(int)];
        file.ReadExactly(pixel);
        var value = isBigEndian
            ? BinaryPrimitives.ReadInt32BigEndian(pixel)
            : BinaryPrimitives.ReadInt32LittleEndian(pixel);
        return value & 0xFFFFFF;
    }

    /// <summary>Ends the server, as when a display goes away under the programs that use it.</summary>
    public void Lose() => _server.Kill();

    public void Dispose()
    {
        _server.Dispose();
        _screen.Dispose();
    }

    private void Run(string[] arguments)
    {
        using var tool = new Launched(Name, "xdotool", arguments);
        Assert.Equal((0, ""), tool.WaitForExit());
    }
}
