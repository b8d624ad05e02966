namespace Quorral.Engine;

/// <summary>What the game may know of the program and machine it runs in.</summary>
public static class Host
{
    public static string ProductName => Runtime.Current.Project.ProductName;

    public static string Identifier => Runtime.Current.Project.Identifier;

    public static string Version => Runtime.Current.Project.Version;

    public static string DataFolder => Runtime.Current.Options.DataFolder;

    public static bool IsDevelopment => Runtime.Current.Options.IsDevelopment;

    public static Device Device => Runtime.Current.Options.Device;

    /// <summary>Whether the game is still starting; the game ends it, and a window that goes away does not pause it.</summary>
    public static bool IsStarting
    {
        get => Runtime.Current.IsStarting;
        set => Runtime.Current.IsStarting = value;
    }

    /// <summary>Asks the host to end the game after this frame.</summary>
    public static void Quit() => Runtime.Current.IsQuitRequested = true;
}
