using System.Globalization;
using System.Runtime.InteropServices;
using System.Security.Cryptography;
using System.Text;

namespace Quorral.Desktop;

/// <summary>What the game is told of the computer it runs on, and where its content lies there.</summary>
internal static class Machine
{
    private const string ContentFolderName = "content";
    private const int IdBytes = 16;

    public static Device Describe() =>
        new()
        {
            Name = Environment.MachineName,
            Model = RuntimeInformation.RuntimeIdentifier,
            UniqueId = Digest($"{Environment.MachineName}/{Environment.UserName}"),
            OperatingSystem = RuntimeInformation.OSDescription,
            Language = CultureInfo.CurrentUICulture.Name is { Length: > 0 } name ? name : new Device().Language,
        };

    /// <summary>Beside a published game; further up, in the repository, for one that was only built.</summary>
    public static string FindContent()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            var content = Path.Combine(folder.FullName, ContentFolderName);
            // Whatever stands at the project's name marks the folder; the engine says what is wrong with it.
            if (Path.Exists(Path.Combine(content, ProjectSettings.ResourcePath + ".yaml")))
                return content;
        }
        throw new LaunchException($"the folder '{ContentFolderName}' is missing from {AppContext.BaseDirectory}");
    }

    private static string Digest(string text) =>
        Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(text)), 0, IdBytes);
}
