using System.Collections.Concurrent;
using System.Text;

namespace Quorral.Engine.Storage;

/// <summary>
/// File access that never loses what is on the disk: files are replaced atomically, damaged ones are kept aside, and
/// one that could not be read is not written over. A write that the disk refused, or that waits for an unreadable
/// file to be moved away, is kept and tried again by <see cref="RetryPending"/>. Safe on any thread; failures throw
/// (see <see cref="IsFailure"/>).
/// </summary>
public static partial class SafeFile
{
    /// <summary>
    /// The most that a file is read to: hundreds of times what the largest save holds, and still read and parsed in
    /// well under a second. A larger one is not read, but refused with an <see cref="OversizedFileException"/>.
    /// </summary>
    public const long LargestFileBytes = 4 << 20;

    private const string DraftEnding = ".tmp";

    private static readonly ConcurrentDictionary<string, bool> Protected = new();
    private static readonly ConcurrentDictionary<string, Lock> Gates = new();

    /// <summary>
    /// The names that a file brings beside itself: its draft, and the longest that it is kept aside under when it is
    /// damaged, which no copy's name outgrows.
    /// </summary>
    public static IEnumerable<string> NamesBeside(string name) =>
        [name + DraftEnding, NumberedRefuge(name, MostCopiesAside)];

    /// <summary>Whether an exception is the file system's refusal rather than a mistake in the code.</summary>
    public static bool IsFailure(Exception exception) => exception is IOException or UnauthorizedAccessException;

    /// <summary>The file's UTF-8 text, or null when there is no such file. See <see cref="LargestFileBytes"/>.</summary>
    public static string? ReadText(string path) => Read(path, BoundedFile.Decoded);

    /// <summary>The file's bytes, or null when there is no such file. See <see cref="LargestFileBytes"/>.</summary>
    public static byte[]? ReadBytes(string path) => Read(path, static bytes => bytes);

    /// <summary>
    /// Reads and parses a file without throwing; null when it is absent, unreadable or damaged. The last two are
    /// logged. A file is damaged, and kept aside, when it is empty (as a crash of the disk can leave one), too large
    /// or when <paramref name="parse"/> answers null.
    /// </summary>
    public static T? Load<T>(string path, Func<string, T?> parse)
        where T : class
    {
        try
        {
            if (ReadText(path) is not { } text)
                return null;
            if (text.Length > 0 && parse(text) is { } value)
                return value;
            Log.Error($"[SafeFile.Load] {path} is damaged. {SetAside(path)}");
        }
        catch (OversizedFileException failure)
        {
            Log.Error($"[SafeFile.Load] {path} is damaged. {failure.Message} {SetAside(path)}");
        }
        catch (Exception failure) when (IsFailure(failure))
        {
            Log.Error($"[SafeFile.Load] {path} cannot be read and is left as it is: {failure.Message}");
        }
        return null;
    }

    /// <summary>Replaces the file with UTF-8 text, whole or not at all.</summary>
    public static void Write(string path, string text) => Write(path, Encoding.UTF8.GetBytes(text));

    /// <summary>
    /// Replaces the file, whole or not at all. When the disk refuses, the old file stays, the failure is thrown, and
    /// the bytes are kept until a later write of the same file or <see cref="RetryPending"/> puts them on the disk.
    /// So are they while the file waits for another (<see cref="Follow"/>).
    /// </summary>
    public static void Write(string path, ReadOnlySpan<byte> bytes)
    {
        lock (GateOf(path))
        {
            try
            {
                GuardAwaited(path);
                GuardUnread(path);
                Replace(path, bytes);
                Pending.TryRemove(path, out _);
            }
            catch (Exception failure) when (IsFailure(failure))
            {
                Pending[path] = bytes.ToArray();
                throw Explained(path, failure);
            }
        }
    }

    private static void Replace(string path, ReadOnlySpan<byte> bytes)
    {
        // The file as it was goes aside before anything is saved over it.
        if (CopiesOwed.ContainsKey(path))
        {
            if (File.Exists(path))
                CopyAside(path);
            CopiesOwed.TryRemove(path, out _);
        }
        CreateFolderOf(path);
        var draft = path + DraftEnding;
        try
        {
            // Whatever stands at the draft's name, a link planted there above all, goes: the draft is always new.
            File.Delete(draft);
            using (var stream = new FileStream(draft, FileMode.CreateNew, FileAccess.Write, FileShare.None, 0))
            {
                WriteWithin(stream, path, bytes);
                stream.Flush(flushToDisk: true);
            }
            File.Move(draft, path, overwrite: true);
        }
        finally
        {
            // On a full disk a half-written draft holds the very space the next attempt needs.
            if (File.Exists(draft))
                File.Delete(draft);
        }
    }

    // The runtime takes a write past the file-size limit for a bad argument; it is the system's refusal, as a full
    // disk's is, and is kept and tried again like one.
    private static void WriteWithin(FileStream stream, string path, ReadOnlySpan<byte> bytes)
    {
        try
        {
            stream.Write(bytes);
        }
        catch (ArgumentOutOfRangeException failure)
        {
            throw new IOException(
                $"{path} would be larger than the system lets the game's files grow; raise the limit (as ulimit -f sets).",
                failure
            );
        }
    }

    private static T? Read<T>(string path, Func<byte[], T> read)
        where T : class
    {
        lock (GateOf(path))
        {
            Protected.TryRemove(path, out _);
            try
            {
                return read(BoundedFile.Read(path, LargestFileBytes));
            }
            catch (Exception failure) when (failure is FileNotFoundException or DirectoryNotFoundException)
            {
                return null;
            }
            catch (Exception failure) when (IsFailure(failure))
            {
                // Its owner goes on with fresh data, which must not replace what the next launch may read again.
                Protected[path] = true;
                throw Explained(path, failure);
            }
        }
    }

    // What could not be read must not be saved over; once nothing stands at its name, there is nothing to lose.
    private static void GuardUnread(string path)
    {
        if (!Protected.ContainsKey(path))
            return;
        if (!IsGone(path))
            throw new IOException($"{path} could not be read, so it is not overwritten.");
        Protected.TryRemove(path, out _);
    }

    // Only the file system's "no such file" counts: a folder that cannot be searched hides a file that is still there.
    private static bool IsGone(string path)
    {
        try
        {
            File.GetAttributes(path);
            return false;
        }
        catch (Exception failure) when (failure is FileNotFoundException or DirectoryNotFoundException)
        {
            return true;
        }
    }

    /// <summary>The file system's own words, or one plain sentence where they would mislead.</summary>
    private static Exception Explained(string path, Exception failure) =>
        new[] { path, path + DraftEnding }.FirstOrDefault(Directory.Exists) is { } folder
            ? new IOException($"{folder} is a folder, where a file should be; move the folder away.", failure)
            : failure;

    private static Lock GateOf(string path) => Gates.GetOrAdd(path, static _ => new Lock());

    private static void CreateFolderOf(string path) =>
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
}
