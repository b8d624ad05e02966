using System.Collections.Concurrent;

namespace Quorral.Engine.Storage;

// The writes that the disk refused, kept until there is room for them.
public static partial class SafeFile
{
    private static readonly ConcurrentDictionary<string, byte[]> Pending = new();

    /// <summary>Whether a write of the file was refused and has not reached the disk since.</summary>
    public static bool IsPending(string path) => Pending.ContainsKey(path);

    /// <summary>
    /// Writes again what the disk refused before, and what waits for a file that could not be read to be moved away.
    /// Answers a line for each file that is still refused.
    /// </summary>
    public static IReadOnlyList<string> RetryPending()
    {
        var refused = new List<string>();
        foreach (var path in Pending.Keys)
        {
            lock (GateOf(path))
            {
                if (!Pending.TryGetValue(path, out var bytes))
                    continue;
                try
                {
                    GuardUnread(path);
                    Replace(path, bytes);
                    Pending.TryRemove(path, out _);
                    Log.Info($"[SafeFile.RetryPending] {path} is saved now.");
                }
                catch (Exception failure) when (IsFailure(failure))
                {
                    refused.Add($"{path}: {Explained(path, failure).Message}");
                }
            }
        }
        return refused;
    }
}
