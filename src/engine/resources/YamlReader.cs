using YamlDotNet.Core;
using YamlDotNet.Core.Events;

namespace Quorral.Engine;

/// <summary>Turns YAML text into <see cref="ContentNode"/>s.</summary>
internal sealed class YamlReader
{
    /// <summary>
    /// How deep lists and maps may nest, aliases included: four times the deepest file that the game ships. The reader
    /// and what walks its nodes recurse, and a stack that overflows cannot be caught.
    /// </summary>
    public const int MaxDepth = 64;

    /// <summary>
    /// How many nodes the aliases of one file may stand for in all: a hundred times what the most in a shipped file do.
    /// An alias is a shared node, but whatever walks the nodes walks it each time it is used.
    /// </summary>
    public const int MaxAliasedNodes = 10_000;

    private readonly Dictionary<AnchorName, Parsed> _anchors = [];
    private readonly string _file;
    private readonly Parser _parser;
    private long _aliasedNodes;

    private YamlReader(string file, string text) => (_file, _parser) = (file, new Parser(new StringReader(text)));

    private int Line => (int)(_parser.Current?.Start.Line ?? 1);

    public static ContentNode Read(string file, string text)
    {
        var reader = new YamlReader(file, text);
        try
        {
            return reader.ReadDocument();
        }
        catch (YamlException exception)
        {
            throw new ContentException(file, (int)exception.Start.Line, $"expected valid YAML: {exception.Message}");
        }
        catch (InvalidOperationException)
        {
            // The scanner's way of meeting a bracket that is never closed.
            throw new ContentException(file, reader.Line, "expected a closing bracket");
        }
    }

    private ContentNode ReadDocument()
    {
        _parser.Consume<StreamStart>();
        if (!_parser.TryConsume<DocumentStart>(out _))
            throw new ContentException(_file, 1, "expected content, found an empty file");

        var root = ReadNode(depth: 0).Node;
        _parser.Consume<DocumentEnd>();
        _parser.Consume<StreamEnd>();
        return root;
    }

    private Parsed ReadNode(int depth)
    {
        if (_parser.TryConsume<AnchorAlias>(out var alias))
            return Expand(alias, depth);

        var start = _parser.Consume<NodeEvent>();
        var line = (int)start.Start.Line;
        if (depth > MaxDepth)
            throw TooDeep(line);
        var read = start switch
        {
            Scalar scalar => new Parsed(
                ContentNode.Scalar(_file, line, scalar.Value, scalar.Style != ScalarStyle.Plain),
                Nodes: 1,
                Height: 0
            ),
            SequenceStart => ReadItems(line, depth),
            _ => ReadEntries(line, depth),
        };
        if (!start.Anchor.IsEmpty)
            _anchors[start.Anchor] = read;
        return read;
    }

    private Parsed Expand(AnchorAlias alias, int depth)
    {
        var line = (int)alias.Start.Line;
        if (!_anchors.TryGetValue(alias.Value, out var anchored))
            throw new ContentException(_file, line, $"expected an anchor named {alias.Value}");
        if (depth + anchored.Height > MaxDepth)
            throw TooDeep(line);
        _aliasedNodes += anchored.Nodes;
        if (_aliasedNodes > MaxAliasedNodes)
            throw new ContentException(_file, line, $"aliases expand past {MaxAliasedNodes} nodes");
        return anchored;
    }

    private Parsed ReadItems(int line, int depth)
    {
        var items = new List<ContentNode>();
        var (nodes, height) = (1L, 0);
        while (!_parser.TryConsume<SequenceEnd>(out _))
        {
            var item = ReadNode(depth + 1);
            items.Add(item.Node);
            (nodes, height) = (nodes + item.Nodes, Math.Max(height, item.Height + 1));
        }
        return new Parsed(ContentNode.List(_file, line, items), nodes, height);
    }

    private Parsed ReadEntries(int line, int depth)
    {
        var entries = new List<(ContentNode, ContentNode)>();
        var seen = new HashSet<string>();
        var (nodes, height) = (1L, 0);
        while (!_parser.TryConsume<MappingEnd>(out _))
        {
            var key = ReadNode(depth + 1);
            if (!seen.Add(key.Node.Text))
                throw key.Node.Error($"expected '{key.Node.Text}' only once");
            var value = ReadNode(depth + 1);
            entries.Add((key.Node, value.Node));
            nodes += key.Nodes + value.Nodes;
            height = Math.Max(height, Math.Max(key.Height, value.Height) + 1);
        }
        return new Parsed(ContentNode.Map(_file, line, entries), nodes, height);
    }

    private ContentException TooDeep(int line) => new(_file, line, $"nested deeper than {MaxDepth}");

    /// <summary>A node with how many nodes it stands for and how deep it reaches below itself.</summary>
    private readonly record struct Parsed(ContentNode Node, long Nodes, int Height);
}
