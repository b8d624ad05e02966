using System.Text.Json;
using System.Text.Json.Nodes;

namespace Quorral.Engine.Storage;

/// <summary>Numbers and texts by key in one flat JSON file, which follows every change from another thread.</summary>
public sealed class PreferenceStore : IDisposable
{
    public const string FileName = "preferences.json";

    private const int WriteDelayMilliseconds = 200;

    private readonly Dictionary<string, Entry> _entries;
    private readonly string _path;
    private readonly Timer _writer;

    // Two locks, so that the frame never waits for the disk.
    private readonly Lock _entriesGate = new();
    private readonly Lock _fileGate = new();
    private readonly Lock _menderGate = new();
    private bool _isDirty;
    private bool _isFailing;
    private bool _isDisposed;
    private bool _isHeld;

    public PreferenceStore(string folder)
    {
        _path = Path.Combine(folder, FileName);
        Mender = new ValueMender(FileName, () => SafeFile.KeepCopy(_path));
        _entries = SafeFile.Load(_path, Parse) ?? [];
        _writer = new Timer(_ => Flush());
    }

    /// <summary>The file, for writes that must not land before it (<see cref="SafeFile.Follow"/>).</summary>
    public string FilePath => _path;

    /// <summary>
    /// Mends the file's values that play cannot give; the getters' own and the game's, so that the file is copied
    /// aside once for them all.
    /// </summary>
    public ValueMender Mender { get; }

    public bool Has(string key) => Find(key) is not null;

    /// <summary>
    /// The whole number stored under the key. One of another kind is mended once: a fraction is cut to its whole
    /// part, a number past the range goes to the nearer end, and anything else to the fallback.
    /// </summary>
    public int GetInt(string key, int fallback = 0)
    {
        if (Find(key) is not { } entry)
            return fallback;
        if (
            entry is { Text: null, IsOther: false, Number: >= int.MinValue and <= int.MaxValue }
            && double.IsInteger(entry.Number)
        )
            return (int)entry.Number;
        var (value, isSound) = StoredValue.Whole(entry.ToJson(), fallback, int.MinValue, int.MaxValue);
        return isSound ? (int)value : Mend(key, entry, (int)value, new Entry(value, null));
    }

    /// <summary>The number stored under the key; one of another kind is mended to the fallback once.</summary>
    public float GetFloat(string key, float fallback = 0)
    {
        if (Find(key) is not { } entry)
            return fallback;
        if (entry is { Text: null, IsOther: false })
            return (float)entry.Number;
        return StoredValue.Finite(entry.ToJson()) is { } number && float.IsFinite((float)number)
            ? (float)number
            : Mend(key, entry, fallback, new Entry(fallback, null));
    }

    /// <summary>The text stored under the key; a value of another kind is mended to the fallback once.</summary>
    public string GetString(string key, string fallback = "") =>
        Find(key) is not { } entry ? fallback
        : entry.Text is { } text ? text
        : Mend(key, entry, fallback, new Entry(0, fallback));

    public void SetInt(string key, int value) => Set(key, new Entry(value, null));

    /// <summary>Stores a number; infinity and not-a-number, which JSON cannot hold, are stored as 0.</summary>
    public void SetFloat(string key, float value) => Set(key, new Entry(float.IsFinite(value) ? value : 0, null));

    public void SetString(string key, string value) => Set(key, new Entry(0, value));

    public void Remove(string key)
    {
        lock (_entriesGate)
        {
            if (_entries.Remove(key))
                MarkDirty(WriteDelayMilliseconds);
        }
    }

    public void Clear()
    {
        lock (_entriesGate)
        {
            _entries.Clear();
            MarkDirty(WriteDelayMilliseconds);
        }
    }

    /// <summary>
    /// Writes pending changes now, unless they are held. A failure is logged once; the file keeps them until the disk
    /// takes them.
    /// </summary>
    public void Flush()
    {
        lock (_fileGate)
        {
            // A refusal that the disk has since taken after all is over, and the next one is reported anew.
            if (_isFailing && !SafeFile.IsPending(_path))
                _isFailing = false;
            if (_isDisposed || _isHeld || TakeChanges() is not { } entries)
                return;
            try
            {
                SafeFile.Write(_path, Serialize(entries));
                _isFailing = false;
            }
            catch (Exception failure) when (SafeFile.IsFailure(failure))
            {
                if (!_isFailing)
                    Log.Error($"[PreferenceStore.Flush] The preferences were not saved: {failure.Message}");
                _isFailing = true;
            }
        }
    }

    /// <summary>
    /// Keeps changes from the disk until <see cref="Release"/> or <see cref="Dispose"/>, so that what a start sets is not
    /// saved from a start that broken content stops.
    /// </summary>
    public void Hold()
    {
        lock (_entriesGate)
            _isHeld = true;
    }

    /// <summary>Lets held changes, and those to come, reach the disk moments later.</summary>
    public void Release()
    {
        lock (_entriesGate)
        {
            if (_isHeld && _isDirty && !_isDisposed)
                _writer.Change(WriteDelayMilliseconds, Timeout.Infinite);
            _isHeld = false;
        }
    }

    /// <summary>Saves what changed, held or not, and closes.</summary>
    public void Dispose()
    {
        lock (_fileGate)
        {
            Release();
            Flush();
            Abandon();
        }
    }

    /// <summary>Closes without saving what changed since the last write, for a game that broken content stopped.</summary>
    public void Abandon()
    {
        lock (_fileGate)
        {
            _isDisposed = true;
            _writer.Dispose();
        }
    }

    // The value is reported once and stored, so that the next read, and the next launch, have nothing to report.
    private T Mend<T>(string key, Entry held, T value, Entry sound)
    {
        lock (_menderGate)
            Mender.Replace(key, StoredValue.Shown(held.ToJson()), StoredValue.Shown(value));
        Set(key, sound);
        return value;
    }

    private Entry? Find(string key)
    {
        lock (_entriesGate)
            return _entries.TryGetValue(key, out var entry) ? entry : null;
    }

    private void Set(string key, Entry entry)
    {
        lock (_entriesGate)
        {
            if (_entries.TryGetValue(key, out var old) && old == entry)
                return;
            _entries[key] = entry;
            MarkDirty(WriteDelayMilliseconds);
        }
    }

    // Only the first change starts the timer: a key written every frame would otherwise put the write off for ever.
    private void MarkDirty(int delay)
    {
        if (!_isDirty && !_isDisposed && !_isHeld)
            _writer.Change(delay, Timeout.Infinite);
        _isDirty = true;
    }

    private KeyValuePair<string, Entry>[]? TakeChanges()
    {
        lock (_entriesGate)
        {
            if (!_isDirty)
                return null;
            _isDirty = false;
            return [.. _entries];
        }
    }

    private static string Serialize(KeyValuePair<string, Entry>[] entries)
    {
        var members = new JsonObject();
        foreach (var (key, entry) in entries.OrderBy(pair => pair.Key, StringComparer.Ordinal))
            members[key] = entry.ToJson();
        return Json.WriteRecord(members, pretty: true);
    }

    private static Dictionary<string, Entry>? Parse(string text)
    {
        if (StoredRecord.Parse(text) is not { } members)
            return null;
        var entries = new Dictionary<string, Entry>();
        foreach (var (key, node) in members)
            entries[key] = Entry.From(node);
        return entries;
    }

    /// <summary>
    /// A text, or else a number: a double holds every int and every float exactly. Anything else, which no setter
    /// stores, is kept as it is until a getter reads it as what the key should hold.
    /// </summary>
    private readonly record struct Entry(double Number, string? Text, bool IsOther = false, JsonNode? Other = null)
    {
        public static Entry From(JsonNode? node) =>
            node?.GetValueKind() switch
            {
                JsonValueKind.String => new Entry(0, node.AsText()),
                JsonValueKind.Number when float.IsFinite(node.AsFloat()) => new Entry(node.GetValue<double>(), null),
                _ => new Entry(0, null, IsOther: true, node?.DeepClone()),
            };

        public JsonNode? ToJson() =>
            IsOther ? Other?.DeepClone()
            : Text is not null ? JsonValue.Create(Text)
            : double.IsInteger(Number) ? JsonValue.Create(Number)
            : JsonValue.Create((float)Number);
    }
}
