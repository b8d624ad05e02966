using System.Text;
using Quorral.Engine.Storage;

namespace Quorral.Engine;

/// <summary>One file of content, with what has been made of it so far.</summary>
internal sealed class ContentFile(string resourcePath, string extension, string displayName, string fullPath)
{
    /// <summary>
    /// The most that a content file is read to: more than ten times the largest that the game ships, and still read
    /// at once. A larger one is refused unread, so that a damaged one cannot exhaust the memory.
    /// </summary>
    public const long LargestBytes = 1 << 20;

    private const string NotUtf8 = "expected text in UTF-8";

    private static readonly UTF8Encoding Utf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    private readonly WeakReference<object?> _resource = new(target: null);

    // Only here to hold the resource in memory until it is unloaded.
    private object? _held;

    public string ResourcePath => resourcePath;

    public string Extension => extension;

    public string DisplayName => displayName;

    public bool IsYaml => extension == ContentFiles.YamlExtension;

    public bool IsLoading { get; set; }

    /// <summary>Why the file could not be loaded, if it could not: content does not change while the game runs.</summary>
    public ContentException? Failure { get; set; }

    /// <summary>How many scenes had been loaded when this was last asked for.</summary>
    public int LastUsedInScene { get; set; }

    /// <summary>The file read as YAML, once, by whichever thread asks first.</summary>
    public ContentNode Document
    {
        get
        {
            if (Volatile.Read(ref field) is { } read)
                return read;
            var document = YamlReader.Read(displayName, ReadText());
            return Interlocked.CompareExchange(ref field, document, comparand: null) ?? document;
        }
    }

    /// <summary>The loaded resource. Once released it stays for as long as something else refers to it.</summary>
    public object? Resource
    {
        get => _held ?? (_resource.TryGetTarget(out var survivor) ? survivor : null);
        set => _resource.SetTarget(_held = value);
    }

    public void Release() => _held = null;

    public string ReadText()
    {
        if (Directory.Exists(fullPath))
            throw new ContentException(displayName, 1, "expected a file, found a folder");
        byte[] bytes;
        try
        {
            bytes = BoundedFile.Read(fullPath, LargestBytes);
        }
        catch (OversizedFileException exception)
        {
            throw new ContentException(displayName, 1, $"expected a smaller file. {exception.Message}");
        }
        catch (Exception exception) when (SafeFile.IsFailure(exception))
        {
            throw new ContentException(displayName, 1, $"expected a readable file: {exception.Message}");
        }
        // No content file is empty, and a pipe or a device is not read at all.
        return bytes.Length > 0
            ? Decoded(bytes)
            : throw new ContentException(
                displayName,
                1,
                "expected a file with something in it, not an empty one, a pipe or a device"
            );
    }

    // Content is written in UTF-8 unless a byte order mark says otherwise. Read as UTF-8, a file saved in UTF-16
    // without one would be garbage that its reader names without a place or a cause.
    private string Decoded(byte[] bytes)
    {
        if (bytes is [0xEF, 0xBB, 0xBF, ..] or [0xFF, 0xFE, ..] or [0xFE, 0xFF, ..])
            return BoundedFile.Decoded(bytes);
        // Latin letters in UTF-16 are each a zero byte away from being UTF-8.
        if (Array.IndexOf(bytes, (byte)0) is >= 0 and var zero)
            throw new ContentException(
                displayName,
                LineAt(bytes, zero),
                $"{NotUtf8}, found a zero byte, as UTF-16 without a byte order mark has"
            );
        try
        {
            return Utf8.GetString(bytes);
        }
        catch (DecoderFallbackException exception)
        {
            var at = Math.Clamp(exception.Index, 0, bytes.Length);
            throw new ContentException(displayName, LineAt(bytes, at), $"{NotUtf8}, found a byte that UTF-8 has not");
        }
    }

    private static int LineAt(byte[] bytes, int at) => 1 + bytes.AsSpan(0, at).Count((byte)'\n');
}
