namespace Quorral.Engine;

/// <summary>A piece of a content file (a single value, a list or a map) that knows where it was written.</summary>
public sealed partial class ContentNode
{
    private readonly string? _text;
    private readonly ContentNode[]? _items;
    private readonly (ContentNode Key, ContentNode Value)[]? _entries;

    private ContentNode(
        string file,
        int line,
        string? text,
        ContentNode[]? items,
        (ContentNode, ContentNode)[]? entries
    )
    {
        (File, Line) = (file, line);
        (_text, _items, _entries) = (text, items, entries);
    }

    public string File { get; }

    public int Line { get; }

    public bool IsScalar => _text is not null;

    public bool IsList => _items is not null;

    public bool IsMap => _entries is not null;

    /// <summary>Whether it is written as nothing, <c>~</c> or <c>null</c>.</summary>
    public bool IsNull => !IsQuoted && _text is "" or "~" or "null";

    public string Text => _text ?? throw Expected("a single value");

    public IReadOnlyList<ContentNode> Items => _items ?? (IsNull ? [] : throw Expected("a list"));

    /// <summary>A list's items, or the node itself as the only one.</summary>
    public IReadOnlyList<ContentNode> OneOrMany => _items ?? [this];

    public IReadOnlyList<(ContentNode Key, ContentNode Value)> Entries =>
        _entries ?? (IsNull ? [] : throw Expected("a map of names to values"));

    internal bool IsQuoted { get; private init; }

    /// <summary>The parameters that a value written in a template was made of, which hold what may be wrong with it.</summary>
    private (string Name, ContentNode Value)[] Sources { get; init; } = [];

    // Whether it is the value of the one parameter that it mentions, rather than worked out from its parameters.
    private bool IsStanding { get; init; }

    /// <summary>A map's value under that key, or null.</summary>
    public ContentNode? this[string key]
    {
        get
        {
            foreach (var (name, value) in _entries ?? [])
            {
                if (name._text == key)
                    return value;
            }
            return null;
        }
    }

    public ContentNode Require(string key) => this[key] ?? throw Error($"expected '{key}' here");

    /// <summary>Fails on any key but these.</summary>
    public void AllowOnly(params string[] keys)
    {
        foreach (var (key, _) in Entries)
        {
            if (!keys.Contains(key.Text))
                throw key.Expected($"one of {string.Join(", ", keys)}");
        }
    }

    /// <summary>The same map less these keys.</summary>
    public ContentNode Without(params string[] keys) =>
        WithEntries(Entries.Where(entry => !keys.Contains(entry.Key.Text)));

    /// <summary>
    /// A mistake in this value. One made of parameters is named where the one that another line holds is written,
    /// and where it was used.
    /// </summary>
    public ContentException Error(string problem)
    {
        if (Array.Find(Sources, source => source.Value.Holder().Place != Place) is not (_, { } held))
            return new(File, Line, problem);
        var names = Sources.Select(source =>
            source.Value == held ? $"${source.Name}" : $"${source.Name} ({source.Value.Holder().Place})"
        );
        var use = IsStanding ? "for" : "worked out from";
        return new ContentException(
            held.Holder().File,
            held.Holder().Line,
            $"{problem}, {use} {string.Join(", ", names)} at {Place}"
        );
    }

    public ContentException Expected(string what) => Error($"expected {what}, found {this}");

    private string Place => FormattableString.Invariant($"{File}:{Line}");

    // Where a value made of parameters began: the first of them that is written elsewhere.
    private ContentNode Holder() =>
        Array.Find(Sources, source => source.Value.Holder().Place != Place) is (_, { } held) ? held.Holder() : this;

    public override string ToString() =>
        IsList ? "a list"
        : IsMap ? "a map"
        : IsNull ? "nothing"
        : $"'{_text}'";

    internal static ContentNode Scalar(string file, int line, string text, bool isQuoted) =>
        new(file, line, text, items: null, entries: null) { IsQuoted = isQuoted };

    internal static ContentNode List(string file, int line, IEnumerable<ContentNode> items) =>
        new(file, line, text: null, [.. items], entries: null);

    internal static ContentNode Map(string file, int line, IEnumerable<(ContentNode, ContentNode)> entries) =>
        new(file, line, text: null, items: null, [.. entries]);

    /// <summary>Another text in the same place, made of the same parameters.</summary>
    internal ContentNode WithText(string text) =>
        new(File, Line, text, items: null, entries: null) { Sources = Sources };

    /// <summary>This text as the parameters in it made it.</summary>
    internal ContentNode WithText(string text, IEnumerable<(string, ContentNode)> sources) =>
        new(File, Line, text, items: null, entries: null) { Sources = [.. sources] };

    /// <summary>A parameter's value where this node mentions it alone.</summary>
    internal ContentNode Standing(string name, ContentNode value) =>
        new(File, Line, value._text, value._items, value._entries)
        {
            IsQuoted = value.IsQuoted,
            Sources = [(name, value)],
            IsStanding = true,
        };

    internal ContentNode WithItems(IEnumerable<ContentNode> items) => List(File, Line, items);

    internal ContentNode WithEntries(IEnumerable<(ContentNode, ContentNode)> entries) => Map(File, Line, entries);

    /// <summary>This node laid over another: maps are merged key by key, anything else is replaced.</summary>
    internal ContentNode Over(ContentNode? under)
    {
        if (!IsMap || under is not { IsMap: true })
            return this;

        var inherited = under.Entries.Select(entry =>
            (entry.Key, this[entry.Key.Text]?.Over(entry.Value) ?? entry.Value)
        );
        return WithEntries(inherited.Concat(Entries.Where(entry => under[entry.Key.Text] is null)));
    }
}
