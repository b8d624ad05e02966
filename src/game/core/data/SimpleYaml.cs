namespace Varnwick.Core;

/// <summary>A node of a small, line-oriented subset of YAML: named children whose values are plain texts.</summary>
public sealed class SimpleYaml
{
    private const string TOKEN_YAMLVERSION = "%YAML ";
    private const string TOKEN_TAG = "%TAG ";
    private const string TOKEN_BEGIN_LINE = "--- ";
    private const string TOKEN_VALUE_LINE = "- ";
    private const string TOKEN_DEPTH = "  ";

    private readonly Dictionary<string, SimpleYaml> _childs = [];

    public string YamlVersion { get; private set; } = "";
    public string Tag { get; private set; } = "";
    public string Name { get; private init; } = "";

    /// <summary>One entry for a scalar, one for each item of a list.</summary>
    public List<string> Values { get; } = [];

    public string Value => Values.Count > 0 ? Values[0] : "";
    public bool HasChild => CountOfChild > 0;
    public int CountOfChild => _childs.Count;

    /// <summary>The child of that name, or an empty node, so that lookups chain without checks.</summary>
    public SimpleYaml this[string childName] => _childs.GetValueOrDefault(childName) ?? new SimpleYaml();

    /// <summary>The text's root node; null when the text is empty or has no version line.</summary>
    public static SimpleYaml? TryParseYaml(string? token)
    {
        if (string.IsNullOrEmpty(token))
            Log.Error("[Varnwick.SimpleYaml.TryParseYaml] token 이 null 입니다.");
        var root = new SimpleYaml();
        return root.TryParse(token) ? root : null;
    }

    /// <summary>Fills this node as the root. Only the header can fail: oddities in the body are skipped.</summary>
    public bool TryParse(string? token)
    {
        if (string.IsNullOrEmpty(token))
            return false;
        var lines = new Queue<string>(token.Split('\n'));
        if (!Begins(lines.Peek(), TOKEN_YAMLVERSION))
        {
            Log.Info("[SimpleYaml.TryParse] 버전 정보를 찾을 수 없습니다.");
            return false;
        }
        YamlVersion = lines.Dequeue().Replace(TOKEN_YAMLVERSION, "");
        while (lines.TryDequeue(out var line) && !Begins(line, TOKEN_BEGIN_LINE))
        {
            if (Begins(line, TOKEN_TAG))
                Tag = line.Replace(TOKEN_TAG, "");
        }
        ReadMapping(lines, "");
        return true;
    }

    private void ReadMapping(Queue<string> lines, string indent)
    {
        while (lines.TryPeek(out var line) && Begins(line, indent))
        {
            if (lines.Dequeue()[indent.Length..].Split(':', 2) is not [var name, var rest])
                continue;
            var child = new SimpleYaml { Name = name };
            var value = rest.StartsWith(' ') ? rest[1..] : rest;
            if (value.Length > 0)
                child.Values.Add(value);
            else if (!child.ReadBlock(lines, indent))
                continue;
            _childs[name] = child;
        }
    }

    /// <summary>Reads the list or nested mapping under a bare key; false when neither follows.</summary>
    private bool ReadBlock(Queue<string> lines, string indent)
    {
        var marker = indent + TOKEN_VALUE_LINE;
        while (lines.TryPeek(out var item) && item.Contains(marker))
            Values.Add(lines.Dequeue().Replace(marker, ""));
        if (Values.Count > 0)
            return true;
        if (!lines.TryPeek(out var next) || !Begins(next, indent + TOKEN_DEPTH))
            return false;
        ReadMapping(lines, indent + TOKEN_DEPTH);
        return true;
    }

    private static bool Begins(string line, string prefix) => line.StartsWith(prefix, StringComparison.Ordinal);
}
