/*
 * Walks up from the folder the tests run in to the nearest one holding Quorral.slnx, once, on
 * first use; finding none throws, which surfaces as a TypeInitializationException.
 */
namespace Quorral.Tests;

/// <summary>Where the working copy that these tests were built from lies.</summary>
public static class Repository
{
    public static string Root { get; } = FindRoot();

    public static string Content => Path.Combine(Root, "content");

    private static string FindRoot()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (folder is not null && !File.Exists(Path.Combine(folder.FullName, "Quorral.slnx")))
            folder = folder.Parent;
        return folder?.FullName ?? throw new DirectoryNotFoundException("Not running inside the repository");
    }
}
