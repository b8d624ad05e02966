namespace Quorral.Platform;

/// <summary>
/// The outside services, filled in once by whoever starts the game. Haptics, web and browser work, harmlessly, even
/// before that.
/// </summary>
public static class Services
{
    public static IHaptics Haptics { get; set; } = new RumbleHaptics();

    public static IWeb Web { get; set; } = new HttpWeb();

    public static IBrowser Browser { get; set; } = new SystemBrowser();
}
