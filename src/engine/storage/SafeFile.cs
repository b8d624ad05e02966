using System.Collections.Concurrent;
using System.Globalization;
using System.Text;

namespace Quorral.Engine.Storage;

/// <summary>
/// File access that never loses what is on the disk: files are replaced atomically, damaged ones are kept aside, and
/// one that could not be read is not written over. Safe on any thread; failures throw (see <see cref="IsFailure"/>).
/// </summary>
public static class SafeFile
{
    private static readonly ConcurrentDictionary<string, bool> Protected = new();
    private static readonly ConcurrentDictionary<string, Lock> Gates = new();

    /// <summary>Whether an exception is the file system's refusal rather than a mistake in the code.</summary>
    public static bool IsFailure(Exception exception) => exception is IOException or UnauthorizedAccessException;

    /// <summary>The file's UTF-8 text, or null when there is no such file.</summary>
    public static string? ReadText(string path) => Read(path, File.ReadAllText);

    /// <summary>The file's bytes, or null when there is no such file.</summary>
    public static byte[]? ReadBytes(string path) => Read(path, File.ReadAllBytes);

    /// <summary>
    /// Reads and parses a file without throwing; null when it is absent, unreadable or damaged. The last two are
    /// logged. A file is damaged, and kept aside, when it is empty (as a crash of the disk can leave one) or when
    /// <paramref name="parse"/> answers null.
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
        catch (Exception failure) when (IsFailure(failure))
        {
            Log.Error($"[SafeFile.Load] {path} cannot be read and is left as it is: {failure.Message}");
        }
        return null;
    }

    /// <summary>Replaces the file with UTF-8 text, whole or not at all.</summary>
    public static void Write(string path, string text) => Write(path, Encoding.UTF8.GetBytes(text));

    /// <summary>Replaces the file, whole or not at all.</summary>
    public static void Write(string path, ReadOnlySpan<byte> bytes)
    {
        lock (GateOf(path))
        {
            if (Protected.ContainsKey(path))
                throw new IOException($"{path} could not be read, so it is not overwritten.");

            CreateFolderOf(path);
            var draft = path + ".tmp";
            try
            {
                using (var stream = new FileStream(draft, FileMode.Create, FileAccess.Write, FileShare.None, 0))
                {
                    stream.Write(bytes);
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
    }

    /// <summary>
    /// Renames a damaged file so that a fresh one can take its place, and answers a sentence for the log that says
    /// what became of it. A file that cannot be renamed is protected from writes instead.
    /// </summary>
    public static string SetAside(string path)
    {
        lock (GateOf(path))
        {
            var refuge = path + ".damaged";
            for (var number = 2; Path.Exists(refuge); number++)
                refuge = string.Create(CultureInfo.InvariantCulture, $"{path}.damaged-{number}");
            try
            {
                File.Move(path, refuge);
                return $"It was kept aside as {refuge}.";
            }
            catch (Exception failure) when (IsFailure(failure))
            {
                Protected[path] = true;
                return $"It could not be kept aside and is left as it is: {failure.Message}";
            }
        }
    }

    /// <summary>Appends a line. A file that would outgrow the limit first becomes "path.1", replacing the last.</summary>
    public static void AppendLine(string path, string line, long rotateAtBytes)
    {
        var bytes = Encoding.UTF8.GetBytes(line + "\n");
        lock (GateOf(path))
        {
            CreateFolderOf(path);
            if (new FileInfo(path) is { Exists: true } file && file.Length + bytes.Length > rotateAtBytes)
                File.Move(path, path + ".1", overwrite: true);
            File.AppendAllBytes(path, bytes);
        }
    }

    private static T? Read<T>(string path, Func<string, T> read)
        where T : class
    {
        lock (GateOf(path))
        {
            Protected.TryRemove(path, out _);
            try
            {
                return read(path);
            }
            catch (Exception failure) when (failure is FileNotFoundException or DirectoryNotFoundException)
            {
                return null;
            }
            catch (Exception failure) when (IsFailure(failure))
            {
                // Its owner goes on with fresh data, which must not replace what the next launch may read again.
                Protected[path] = true;
                throw;
            }
        }
    }

    private static Lock GateOf(string path) => Gates.GetOrAdd(path, static _ => new Lock());

    private static void CreateFolderOf(string path) =>
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
}
