using System.Collections.Concurrent;
using System.Collections.Immutable;

namespace Quorral.Engine.Storage;

// The writes that the disk refused, kept until there is room for them.
public static partial class SafeFile
{
    private static readonly ConcurrentDictionary<string, byte[]> Pending = new();

    // The files that a file's writes wait for; changed only under the waiting file's gate.
    private static readonly ConcurrentDictionary<string, ImmutableHashSet<string>> Awaited = new();

    /// <summary>Whether a write of the file was refused and has not reached the disk since.</summary>
    public static bool IsPending(string path) => Pending.ContainsKey(path);

    /// <summary>
    /// Keeps writes of <paramref name="path"/> off the disk for as long as <paramref name="earlier"/> waits there: they
    /// are kept as refused ones are, and land after it. So a file that says what was paid never reaches the disk
    /// without the one that says what was bought. Nothing waits when <paramref name="earlier"/> is on the disk already,
    /// nor when it waits for <paramref name="path"/> itself, as neither could then ever land.
    /// </summary>
    public static void Follow(string path, string earlier)
    {
        lock (GateOf(path))
        {
            if (IsPending(earlier) && !(Awaited.TryGetValue(earlier, out var theirs) && theirs.Contains(path)))
                Awaited[path] = Awaited.GetValueOrDefault(path, []).Add(earlier);
        }
    }

    /// <summary>
    /// Writes again what the disk refused before, and what waits for a file that could not be read to be moved away.
    /// Answers a line for each file that is still refused.
    /// </summary>
    public static IReadOnlyList<string> RetryPending()
    {
        var refused = new List<string>();
        // What waits for other files goes last, so that one pass can land those first and then it.
        foreach (var path in Pending.Keys.OrderBy(Awaited.ContainsKey))
        {
            lock (GateOf(path))
            {
                if (!Pending.TryGetValue(path, out var bytes))
                    continue;
                try
                {
                    GuardAwaited(path);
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

    // Under the file's gate. What it waited for and has landed since is forgotten.
    private static void GuardAwaited(string path)
    {
        if (!Awaited.TryGetValue(path, out var earlier))
            return;
        if (earlier.Where(IsPending).ToArray() is { Length: > 0 } waiting)
        {
            Awaited[path] = [.. waiting];
            throw new IOException($"{path} waits for {string.Join(" and ", waiting)} to be saved first.");
        }
        Awaited.TryRemove(path, out _);
    }
}
