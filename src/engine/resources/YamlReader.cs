using YamlDotNet.Core;
using YamlDotNet.Core.Events;

namespace Quorral.Engine;

/// <summary>Turns YAML text into <see cref="ContentNode"/>s.</summary>
internal sealed class YamlReader
{
    private readonly Dictionary<AnchorName, ContentNode> _anchors = [];
    private readonly string _file;
    private readonly Parser _parser;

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

        var root = ReadNode();
        _parser.Consume<DocumentEnd>();
        _parser.Consume<StreamEnd>();
        return root;
    }

    private ContentNode ReadNode()
    {
        if (_parser.TryConsume<AnchorAlias>(out var alias))
        {
            return _anchors.GetValueOrDefault(alias.Value)
                ?? throw new ContentException(_file, (int)alias.Start.Line, $"expected an anchor named {alias.Value}");
        }

        var start = _parser.Consume<NodeEvent>();
        var line = (int)start.Start.Line;
        var node = start switch
        {
            Scalar scalar => ContentNode.Scalar(_file, line, scalar.Value, scalar.Style != ScalarStyle.Plain),
            SequenceStart => ContentNode.List(_file, line, ReadItems()),
            _ => ContentNode.Map(_file, line, ReadEntries()),
        };
        if (!start.Anchor.IsEmpty)
            _anchors[start.Anchor] = node;
        return node;
    }

    private IEnumerable<ContentNode> ReadItems()
    {
        while (!_parser.TryConsume<SequenceEnd>(out _))
            yield return ReadNode();
    }

    private IEnumerable<(ContentNode, ContentNode)> ReadEntries()
    {
        var seen = new HashSet<string>();
        while (!_parser.TryConsume<MappingEnd>(out _))
        {
            var key = ReadNode();
            if (!seen.Add(key.Text))
                throw key.Error($"expected '{key.Text}' only once");
            yield return (key, ReadNode());
        }
    }
}
