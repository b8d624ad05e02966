using System.Text;
using Quorral.Engine.Storage;
using static System.FormattableString;

namespace Quorral.Desktop;

/// <summary>Claims the data folder before anything else starts, and says in one line why it cannot be used.</summary>
internal static class DataFolderClaim
{
    private const string NeedsFolder = "it needs a folder (or a path where one can be made)";
    private const string NeedsWritable = "it needs a folder that the game may write in";

    // The codes that the file system's refusals carry: the error number on Linux and macOS, where these two are the
    // same, and the error's own code on Windows.
    private const int ReadOnlyFileSystem = 30;
    private const int NoSpaceLeft = 28;
    private const int WriteProtected = unchecked((int)0x80070013);
    private const int DiskFull = unchecked((int)0x80070070);
    private const int HandleDiskFull = unchecked((int)0x80070027);

    /// <param name="folder">A full path.</param>
    /// <param name="isGiven">Whether the player named it with --data-dir, rather than leaving it to the system.</param>
    public static DataFolderLock Take(string folder, bool isGiven)
    {
        var name = isGiven ? $"--data-dir {folder}" : $"the data folder {folder}";
        var remedy = isGiven ? "" : "; give another with --data-dir";
        try
        {
            ProveDeepEnough(folder);
            var claim =
                DataFolderLock.TryAcquire(folder)
                ?? throw new LaunchException($"already running on {folder}; close it or give another --data-dir");
            if (UnusableStore(folder) is { } reason)
            {
                claim.Dispose();
                throw new LaunchException($"{name} {reason}{remedy}");
            }
            return claim;
        }
        catch (Exception failure) when (SafeFile.IsFailure(failure))
        {
            throw new LaunchException($"{name} {Explain(folder, failure)}{remedy}");
        }
    }

    // A folder so deep that the lock fits but a save's name does not would take every save and keep none of them.
    // The system measures a path before it looks for what is there, so asking after the longest name proves, before
    // anything is made, that every save fits. What else is wrong with the folder the claim tells in its own words.
    private static void ProveDeepEnough(string folder)
    {
        try
        {
            File.GetAttributes(Path.Combine(folder, SaveNames.Longest));
        }
        catch (Exception failure) when (SafeFile.IsFailure(failure) && failure is not PathTooLongException) { }
    }

    // A save that cannot be read would have the game start afresh, and its own saves would then never land, as they
    // must not replace what the next launch may read; one that cannot be replaced keeps every save off the disk.
    // Told here, nothing of a session is played for nothing.
    private static string? UnusableStore(string folder)
    {
        foreach (var store in SaveNames.Stores.Select(name => Path.Combine(folder, name)))
        {
            if (Directory.Exists(store))
                return $"has a folder at {store}, where a save goes; move that folder away";
            if (File.Exists(store) && !Posix.MayRead(store))
                return $"holds {store}, which the player who runs the game may not read; give the player that file, "
                    + "as with chown, or move it away";
            // The journal is added to in place rather than replaced, so the file itself must take the lines.
            if (File.Exists(store) && SaveNames.IsAddedTo(store) && !Posix.MayWrite(store))
                return $"holds {store}, which the player who runs the game may not write in; give the player that file, "
                    + "as with chown, or move it away";
            if (File.Exists(store) && !Posix.MayReplace(store))
                return $"holds {store}, which belongs to another user in a folder that keeps each user's files to them, "
                    + "so the game may not replace it; give the player that file, as with chown, or move it away";
        }
        return null;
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
        if (failure is PathTooLongException)
            return Invariant($"is too long a path: the names of the saves would make it {DeepestBytes(folder)} bytes, ")
                + "more than the system takes; it needs a folder with a shorter path";
        if (failure.HResult is ReadOnlyFileSystem or WriteProtected)
            return $"is on a read-only file system; {NeedsWritable}";
        if (failure.HResult is NoSpaceLeft or DiskFull or HandleDiskFull)
            return "is on a disk with no room left, not even for its lock file; free some space on it";
        return $"cannot be used ({failure.Message.TrimEnd('.')}); {NeedsWritable}";
    }

    private static int DeepestBytes(string folder) =>
        Encoding.UTF8.GetByteCount(Path.Combine(folder, SaveNames.Longest));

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
