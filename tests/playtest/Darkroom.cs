using Quorral.Desktop.Graphics;

namespace Quorral.Playtest;

/// <summary>Takes pictures of whichever runtime is running, through the game's own renderer and without a window.</summary>
internal sealed class Darkroom : IDisposable
{
    private readonly GlWindow _window = GlWindow.OpenHidden();

    public GlDevice Device => _window.Device;

    /// <summary>Draws the screen as it stands. The frames between pictures are not drawn, so they pass quickly.</summary>
    public Texture Capture()
    {
        var rendering = Runtime.Current.Rendering;
        var before = rendering.Device;
        rendering.Device = Device;
        var picture = rendering.Capture();
        rendering.Device = before;
        return picture;
    }

    /// <summary>Writes a picture and prints its path.</summary>
    public static void Save(Texture picture, string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, picture.EncodePng());
        Console.WriteLine(path);
    }

    public void Dispose() => _window.Dispose();
}
