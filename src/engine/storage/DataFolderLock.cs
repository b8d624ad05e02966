namespace Quorral.Engine.Storage;

/// <summary>A claim on a data folder, so that two launches never overwrite each other's saves.</summary>
public sealed class DataFolderLock : IDisposable
{
    /// <summary>The name of the file in the folder that is held for the claim.</summary>
    public const string FileName = ".lock";

    /// <summary>Made and gone again at each claim, to prove that the folder may be written.</summary>
    public const string ProbeName = FileName + ".probe";

    // The system drops the lock with the process, so a crash never leaves a stale claim.
    private readonly FileStream _file;

    private DataFolderLock(FileStream file) => _file = file;

    /// <summary>
    /// Claims the folder, creating it if need be; null while another launch holds it. A folder that cannot be used at
    /// all, made or written in, throws the file system's own exception.
    /// </summary>
    public static DataFolderLock? TryAcquire(string folder)
    {
        Directory.CreateDirectory(folder);
        var path = Path.Combine(folder, FileName);
        // A link planted here would have the claim make or hold a file outside the folder.
        if (new FileInfo(path).LinkTarget is not null)
            File.Delete(path);
        DataFolderLock claim;
        try
        {
            // Opened for writing as well, which a pipe planted here does not wait on, as it would for reading.
            claim = new DataFolderLock(
                new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None)
            );
        }
        catch (IOException) when (File.Exists(path))
        {
            // A lock file left behind on what has since become a read-only file system refuses writing too.
            if (!IsHeld(path))
                throw;
            return null;
        }

        try
        {
            ProveWritable(folder);
            return claim;
        }
        catch
        {
            claim.Dispose();
            throw;
        }
    }

    // Another launch's claim shuts out even a reader, which a file that only cannot be written lets in.
    private static bool IsHeld(string path)
    {
        try
        {
            using var reader = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.None);
            return false;
        }
        catch (UnauthorizedAccessException)
        {
            return false;
        }
        catch (IOException)
        {
            return true;
        }
    }

    // A lock file that is already there opens even in a folder that has since become read-only, which would pass, and
    // every save would then be lost.
    private static void ProveWritable(string folder)
    {
        const int Unbuffered = 1;
        var probePath = Path.Combine(folder, ProbeName);
        // Made afresh, never through whatever stands at its name.
        File.Delete(probePath);
        using var probe = new FileStream(
            probePath,
            FileMode.CreateNew,
            FileAccess.Write,
            FileShare.None,
            Unbuffered,
            FileOptions.DeleteOnClose
        );
    }

    public void Dispose() => _file.Dispose();
}
