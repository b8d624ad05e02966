using System.Globalization;

namespace Quorral.Engine.Storage;

/// <summary>
/// A file far larger than any that the game writes, which is taken for damaged rather than read: reading and parsing
/// it could keep the start waiting for minutes. The message does not name the file; whoever reports it does.
/// </summary>
public sealed class OversizedFileException(long length)
    : IOException(
        string.Create(
            CultureInfo.InvariantCulture,
            $"It holds {length} bytes, more than the {SafeFile.LargestFileBytes} that a file of the game may have."
        )
    );
