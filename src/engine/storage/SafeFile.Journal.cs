using System.Collections.Concurrent;
using System.Text;

namespace Quorral.Engine.Storage;

// Files that are only ever appended to, a whole line at a time.
public static partial class SafeFile
{
    private static readonly ConcurrentDictionary<string, bool> UnrotatedJournals = new();

    /// <summary>
    /// Appends a line whole or not at all. A file that would outgrow the limit first becomes "path.1", replacing the
    /// last; when that fails, the line is still added and <paramref name="onRotationFailed"/> hears of it once.
    /// </summary>
    public static void AppendLine(string path, string line, long rotateAtBytes, Action<string>? onRotationFailed = null)
    {
        var bytes = Encoding.UTF8.GetBytes(line + "\n");
        string? rotationFailure = null;
        lock (GateOf(path))
        {
            CreateFolderOf(path);
            if (new FileInfo(path) is { Exists: true } file && file.Length + bytes.Length > rotateAtBytes)
                rotationFailure = Rotate(path);
            Append(path, bytes);
        }
        // Outside the gate, as whoever hears it may well write to this journal.
        if (rotationFailure is not null)
            onRotationFailed?.Invoke(rotationFailure);
    }

    private static string? Rotate(string path)
    {
        try
        {
            File.Move(path, path + ".1", overwrite: true);
            UnrotatedJournals.TryRemove(path, out _);
            return null;
        }
        catch (Exception failure) when (IsFailure(failure))
        {
            var reason = Explained(path + ".1", failure).Message;
            return UnrotatedJournals.TryAdd(path, true)
                ? $"{path} could not be moved to {path}.1, so it grows on: {reason}"
                : null;
        }
    }

    private static void Append(string path, byte[] bytes)
    {
        RemoveLink(path);
        // An empty journal has nothing to lose, and what has no length may be a pipe, which would wait for a reader.
        if (new FileInfo(path) is { Exists: true, Length: 0 })
            File.Delete(path);
        using var stream = new FileStream(path, FileMode.OpenOrCreate, FileAccess.Write, FileShare.Read, 0);
        var length = stream.Seek(0, SeekOrigin.End);
        try
        {
            WriteWithin(stream, path, bytes);
        }
        catch (Exception failure) when (IsFailure(failure))
        {
            // A full disk takes part of a line; cutting it back needs no space.
            stream.SetLength(length);
            throw;
        }
    }

    // Only the link goes: what it points at is not the game's.
    private static void RemoveLink(string path)
    {
        if (new FileInfo(path).LinkTarget is not null)
            File.Delete(path);
    }
}
