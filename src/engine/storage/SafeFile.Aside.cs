using System.Collections.Concurrent;
using System.Globalization;

namespace Quorral.Engine.Storage;

// Damaged files moved aside, and copies of files about to be mended.
public static partial class SafeFile
{
    private const string AsideEnding = ".damaged";

    // Copies of one file kept aside are numbered up to this, so that their names never outgrow what the data
    // folder's depth was measured by (see NamesBeside).
    private const int MostCopiesAside = 999;

    private static readonly ConcurrentDictionary<string, bool> CopiesOwed = new();

    /// <summary>
    /// Renames a damaged file so that a fresh one can take its place, and answers a sentence for the log that says
    /// what became of it. A file that cannot be renamed is protected from writes instead.
    /// </summary>
    public static string SetAside(string path)
    {
        lock (GateOf(path))
        {
            try
            {
                var refuge = RefugeFor(path);
                File.Move(path, refuge);
                // Whatever kept the name from writes is safe now, and a fresh file may take it.
                Protected.TryRemove(path, out _);
                return $"It was kept aside as {refuge}.";
            }
            catch (Exception failure) when (IsFailure(failure))
            {
                Protected[path] = true;
                return $"It could not be kept aside and is left as it is: {failure.Message}";
            }
        }
    }

    /// <summary>
    /// Keeps a copy of a file whose values are about to be mended in place, and answers a sentence for the log that
    /// says where it is. When the copy cannot be made, it is owed: every write of the file makes it first, and is
    /// refused, to be tried again, for as long as it cannot.
    /// </summary>
    public static string KeepCopy(string path)
    {
        lock (GateOf(path))
        {
            try
            {
                return $"The file as it was is kept as {CopyAside(path)}.";
            }
            catch (Exception failure) when (IsFailure(failure))
            {
                CopiesOwed[path] = true;
                return $"It could not be copied aside yet, and is not saved over until it is: {failure.Message}";
            }
        }
    }

    private static string CopyAside(string path)
    {
        var refuge = RefugeFor(path);
        try
        {
            File.Copy(path, refuge);
            return refuge;
        }
        catch (Exception failure) when (IsFailure(failure))
        {
            // A half copy is no copy, and it holds space that the saves need.
            if (File.Exists(refuge))
                File.Delete(refuge);
            throw;
        }
    }

    private static string RefugeFor(string path)
    {
        var refuge = path + AsideEnding;
        for (var number = 2; Path.Exists(refuge); number++)
        {
            if (number > MostCopiesAside)
                throw new IOException(
                    string.Create(
                        CultureInfo.InvariantCulture,
                        $"{MostCopiesAside} copies of {path} are kept aside already; move some of them away"
                    )
                );
            refuge = NumberedRefuge(path, number);
        }
        return refuge;
    }

    private static string NumberedRefuge(string path, int number) =>
        string.Create(CultureInfo.InvariantCulture, $"{path}{AsideEnding}-{number}");
}
