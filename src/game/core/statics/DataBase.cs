using System.Text.Json.Nodes;

namespace Varnwick.Statics;

/// <summary>The static tables' rows by record type, id and key. A table that was never loaded is simply empty.</summary>
public static class DataBase
{
    public enum TYPE_BY
    {
        ID,
        KEY,
    }

    public static bool Initialized { get; private set; }

    public static void SetInitialized() => Initialized = true;

    public static T? Get<T>(int id)
        where T : Data => Table<T>.ById.GetValueOrDefault(id);

    public static T? Get<T>(string? key)
        where T : Data => key is null ? null : Table<T>.ByKey.GetValueOrDefault(key);

    public static bool ContainsKey<T>(string? key)
        where T : Data => Get<T>(key) is not null;

    /// <summary>The number of rows that have an id.</summary>
    public static int GetCount<T>()
        where T : Data => Table<T>.ById.Count;

    public static int[] GetIds<T>()
        where T : Data => [.. Table<T>.ById.Keys];

    public static string[] GetKeys<T>()
        where T : Data => [.. Table<T>.ByKey.Keys];

    /// <summary>A new array of an index's rows, in table order.</summary>
    public static T[] GetValues<T>(TYPE_BY by = TYPE_BY.ID)
        where T : Data =>
        by switch
        {
            TYPE_BY.ID => [.. Table<T>.ById.Values],
            TYPE_BY.KEY => [.. Table<T>.ByKey.Values],
            _ => [],
        };

    public static List<T> GetValuesToList<T>(TYPE_BY by = TYPE_BY.ID)
        where T : Data => [.. GetValues<T>(by)];

    /// <summary>Adds a table: a JSON array of rows, led by a header row that names its indexes, "id" and "key".</summary>
    public static void Parse<T>(string? jsonString)
        where T : Data, new()
    {
        if (jsonString is null)
            return;
        if (Json.Parse(jsonString) is not JsonArray { Count: >= 2 } rows)
        {
            Log.Error($"Static - {typeof(T).Name}이 비어있습니다.");
            return;
        }

        var header = rows[0] as JsonObject ?? [];
        foreach (var row in rows.Skip(1).OfType<JsonObject>())
        {
            var record = new T();
            row.DecodeTo(ref record);
            if (header.ContainsKey("id") && record.id > 0)
                Table<T>.ById[record.id] = record;
            if (header.ContainsKey("key") && record.key.Length > 0)
                Table<T>.ByKey[record.key] = record;
            record.ParseJson();
        }
    }

    private static class Table<T>
    {
        public static readonly OrderedDictionary<int, T> ById = [];
        public static readonly OrderedDictionary<string, T> ByKey = [];
    }
}
