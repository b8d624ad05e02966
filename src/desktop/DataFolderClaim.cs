using Quorral.Engine.Storage;

namespace Quorral.Desktop;

/// <summary>Claims the data folder before anything else starts, and says in one line why it cannot be used.</summary>
internal static class DataFolderClaim
{
    private const string NeedsFolder = "it needs a folder (or a path where one can be made)";

    /// <param name="folder">A full path.</param>
    /// <param name="isGiven">Whether the player named it with --data-dir, rather than leaving it to the system.</param>
    public static DataFolderLock Take(string folder, bool isGiven)
    {
        var name = isGiven ? $"--data-dir {folder}" : $"the data folder {folder}";
        var remedy = isGiven ? "" : "; give another with --data-dir";
        try
        {
            return DataFolderLock.TryAcquire(folder)
                ?? throw new LaunchException($"already running on {folder}; close it or give another --data-dir");
        }
        catch (Exception failure) when (SafeFile.IsFailure(failure))
        {
            throw new LaunchException($"{name} {Explain(folder, failure)}{remedy}");
        }
    }

    private static string Explain(string folder, Exception failure)
    {
        if (File.Exists(folder))
            return $"is a file; {NeedsFolder}";
        if (FileAbove(folder) is { } file)
            return $"lies under {file}, which is a file; {NeedsFolder}";
        foreach (var name in (string[])[DataFolderLock.FileName, DataFolderLock.ProbeName])
        {
            var place = Path.Combine(folder, name);
            if (Directory.Exists(place))
                return $"has a folder at {place}, where its lock files go; move that folder away";
        }
        return $"cannot be used ({failure.Message.TrimEnd('.')}); it needs a folder that the game may write in";
    }

    private static string? FileAbove(string folder)
    {
        for (var above = Path.GetDirectoryName(folder); above is not null; above = Path.GetDirectoryName(above))
        {
            if (File.Exists(above))
                return above;
        }
        return null;
    }
}
