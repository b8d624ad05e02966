namespace Quorral.Desktop;

/// <summary>What the player asked for on the command line.</summary>
/// <param name="DataFolder">A full path.</param>
/// <param name="IsDataFolderGiven">Whether it was named with --data-dir, rather than left to the system.</param>
/// <param name="Size">The window's, when one was asked for.</param>
/// <param name="IsDevelopment">Whether the development build was asked for.</param>
public sealed record LaunchOptions(string DataFolder, bool IsDataFolderGiven, PixelSize? Size, bool IsDevelopment)
{
    public const string Help = """
        Quorral: run, steer, and grow on every enemy weaker than you.

        usage: Quorral [--data-dir DIR] [--size WxH] [--dev]

          --data-dir DIR  keep saves and settings in DIR instead of the application-data folder
          --size WxH      open the window at this size, for example 540x960
          --dev           run the development build, with its log and its cheats
          --help          show this text

        Drag with the left mouse button or a finger to steer. The wheel scrolls the list or the map
        under the pointer, and turns the shop's pages. Escape closes a card shown in place of an
        advert or the rating prompt, as its close button does, and declines on the consent form;
        the game's own screens close by their buttons.
        """;

    private static string DefaultDataFolder =>
        Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.ApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            "Varnwick",
            "Quorral"
        );

    public static LaunchOptions From(Arguments arguments)
    {
        var given = arguments.TakeOption("--data-dir");
        var folder = given ?? DefaultDataFolder;
        if (string.IsNullOrWhiteSpace(folder))
            throw new LaunchException("--data-dir needs a folder");
        var options = new LaunchOptions(
            Path.GetFullPath(folder),
            given is not null,
            arguments.TakeSize("--size"),
            arguments.TakeFlag("--dev")
        );
        arguments.TakeRest(least: 0, most: 0);
        return options;
    }
}
