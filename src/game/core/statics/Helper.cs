using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Text.Json.Nodes;

namespace Varnwick.Statics;

/// <summary>The table loader: reads the versions file and hands each table it lists to the parser.</summary>
public sealed partial class Helper
{
    public const string SEP = "/";
    public const string VERSION = "versions";
    public const string DATA = "data";
    public const string POST_FIX = ".json";

    private const string Folder = $"text{SEP}statics{SEP}";

    // The only table that the game plays on without: no bosses means no boss at a stage's end and no raid.
    private static readonly HashSet<string> MayBeEmpty = [nameof(Boss)];

    private readonly IParser _parser;

    private Helper(IParser parser) => _parser = parser;

    public delegate void LoadingListener(bool success);

    public static Helper? singleton { get; private set; }

    /// <summary>Table names and their versions, in loading order; null until they have been read.</summary>
    public static JsonObject? staticVersionSet { get; private set; }

    public static string staticVersions => staticVersionSet?.ToJsonString() ?? "";

    private static IParser TableParser =>
        singleton?._parser ?? throw new InvalidOperationException("Helper.Init has not run yet.");

    public static void Init(IParser parser) => singleton = new Helper(parser);

    /// <summary>Loads every table from the resources and answers within the call.</summary>
    public static void Load(LoadingListener? callback)
    {
        var success = LoadFromResources();
        callback?.Invoke(success);
    }

    // A shipped file that is JSON but not what it should be, or a table that it lists and that is missing, is as broken
    // as one that is not JSON at all: the game would go on with empty tables, far from the file that is to blame.
    private static bool LoadFromResources()
    {
        if (Resources.Load<TextAsset>(Folder + VERSION) is not { } file)
            return false;
        if (Json.Parse(file.Text) is not JsonObject versions)
            throw new ContentException(file.File, 1, "expected the tables' versions, as { \"Stage\": 1 }");
        staticVersionSet = versions;
        foreach (var (name, node) in versions)
        {
            var version = TableFile.Version(file, name, node);
            var table = TableFile.Require(file, name, version, TablePath(name, version));
            TableFile.Check(table, MayBeEmpty.Contains(name), TableParser.RowType(name));
            TableParser.ParseStatic(name, table.Text);
        }
        return true;
    }

    private static bool LoadData(string fileName, int version, [NotNullWhen(true)] out string? loadedString)
    {
        loadedString = Resources.Load<TextAsset>(TablePath(fileName, version))?.Text;
        return loadedString is not null;
    }

    private static string TablePath(string name, int version) =>
        string.Create(CultureInfo.InvariantCulture, $"{Folder}{name}_{version}");
}
