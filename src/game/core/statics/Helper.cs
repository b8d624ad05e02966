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

    private static bool LoadFromResources()
    {
        if (Json.Parse(Resources.Load<TextAsset>(Folder + VERSION)?.Text) is not JsonObject versions)
            return false;
        staticVersionSet = versions;
        foreach (var (name, version) in versions)
        {
            if (LoadData(name, version.AsInt(), out var text))
                TableParser.ParseStatic(name, text);
        }
        return true;
    }

    private static bool LoadData(string fileName, int version, [NotNullWhen(true)] out string? loadedString)
    {
        var path = string.Create(CultureInfo.InvariantCulture, $"{Folder}{fileName}_{version}");
        loadedString = Resources.Load<TextAsset>(path)?.Text;
        return loadedString is not null;
    }
}
