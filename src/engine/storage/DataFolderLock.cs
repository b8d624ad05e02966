namespace Quorral.Engine.Storage;

/// <summary>A claim on a data folder, so that two launches never overwrite each other's saves.</summary>
public sealed class DataFolderLock : IDisposable
{
    // The system drops the lock with the process, so a crash never leaves a stale claim.
    private readonly FileStream _file;

    private DataFolderLock(FileStream file) => _file = file;

    /// <summary>
    /// Claims the folder, creating it if need be; null while another launch holds it. A folder that cannot be used at
    /// all throws the file system's own exception.
    /// </summary>
    public static DataFolderLock? TryAcquire(string folder)
    {
        Directory.CreateDirectory(folder);
        var path = Path.Combine(folder, ".lock");
        try
        {
            return new DataFolderLock(new FileStream(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None));
        }
        catch (IOException) when (File.Exists(path))
        {
            return null;
        }
    }

    public void Dispose() => _file.Dispose();
}
