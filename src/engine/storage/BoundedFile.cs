using System.Text;

namespace Quorral.Engine.Storage;

/// <summary>
/// Reads a whole file only when it is a file of a sane size: it is measured first, by what a link points at, and
/// read no further than the limit even if it grows meanwhile.
/// </summary>
internal static class BoundedFile
{
    private const int BlockBytes = 64 << 10;

    /// <summary>
    /// The file's bytes; none for one that has no length, which is not even opened: a pipe or a device has none, and
    /// would wait for a writer or never end.
    /// </summary>
    /// <exception cref="OversizedFileException">It holds more than <paramref name="largestBytes"/>.</exception>
    public static byte[] Read(string path, long largestBytes)
    {
        // A folder has no length here, and is refused by the read below with the words that name it.
        var file = File.ResolveLinkTarget(path, returnFinalTarget: true) as FileInfo ?? new FileInfo(path);
        if (file is { Exists: true, Length: var length } && length > largestBytes)
            throw new OversizedFileException(length, largestBytes);
        if (file is { Exists: true, Length: 0 })
            return [];
        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read);
        var bytes = new MemoryStream((int)file.Length);
        var block = new byte[BlockBytes];
        for (int read; (read = stream.Read(block)) > 0; bytes.Write(block, 0, read))
            if (bytes.Length + read > largestBytes)
                throw new OversizedFileException(bytes.Length + read, largestBytes);
        return bytes.ToArray();
    }

    /// <summary>As a text file is read: UTF-8 unless a byte order mark says otherwise.</summary>
    public static string Decoded(byte[] bytes)
    {
        using var reader = new StreamReader(
            new MemoryStream(bytes),
            Encoding.UTF8,
            detectEncodingFromByteOrderMarks: true
        );
        return reader.ReadToEnd();
    }
}
