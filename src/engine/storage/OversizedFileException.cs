using System.Globalization;

namespace Quorral.Engine.Storage;

/// <summary>
/// A file far larger than any that the game writes or ships, which is taken for damaged rather than read: reading and
/// parsing it could keep the start waiting for minutes, or exhaust the memory. The message does not name the file;
/// whoever reports it does.
/// </summary>
public sealed class OversizedFileException(long length, long largestBytes = SafeFile.LargestFileBytes)
    : IOException(
        string.Create(
            CultureInfo.InvariantCulture,
            $"It holds {length} bytes, more than the {largestBytes} that a file of the game may have."
        )
    );
