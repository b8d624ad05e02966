using System.Globalization;
using System.Text.RegularExpressions;

namespace Quorral.Engine;

/// <summary>Fills in a file's <c>$parameters</c>, works out its <c>=arithmetic</c> and unrolls its repeats.</summary>
internal sealed partial class Parameters
{
    private const string ParamsKey = "params";
    private const string RepeatKey = "repeat";
    private const string CounterKey = "as";
    private const string ConditionKey = "only";
    private const string DefaultCounter = "i";

    /// <summary>
    /// The most copies that the repeats of one file may unroll to, nested ones multiplied: a thousand times what the
    /// largest shipped repeat gives (110), so that a damaged count is named rather than unrolled for ever.
    /// </summary>
    public const int MostRepeated = 100_000;

    private readonly Dictionary<string, ContentNode> _values;

    // Shared by the parameters of one file and those that its repeats make.
    private readonly int[] _repeated;

    private Parameters(Dictionary<string, ContentNode> values, int[] repeated) =>
        (_values, _repeated) = (values, repeated);

    [GeneratedRegex(
        @"\$(?:(?<name>[A-Za-z]\w*)|\((?<name>[A-Za-z]\w*)\))",
        RegexOptions.ExplicitCapture,
        matchTimeoutMilliseconds: -1
    )]
    private static partial Regex Mention { get; }

    public static bool Declares(ContentNode document, string name) => document[ParamsKey]?[name] is not null;

    /// <summary>The document as it reads with these arguments, and its own defaults for the rest.</summary>
    public static ContentNode Apply(ContentNode document, ContentNode? arguments = null)
    {
        var parameters = new Parameters([], [0]);
        foreach (var (name, fallback) in document[ParamsKey]?.Entries ?? [])
            parameters._values[name.Text] = arguments?[name.Text] ?? parameters.Expand(fallback);
        return parameters.Expand(document.Without(ParamsKey));
    }

    private ContentNode Expand(ContentNode node)
    {
        if (node.IsMap)
            return node.WithEntries(node.Entries.Select(entry => (Expand(entry.Key), Expand(entry.Value))));
        if (node.IsList)
            return node.WithItems(node.Items.SelectMany(ExpandItem));
        return node.IsQuoted ? node : ExpandText(node);
    }

    private IEnumerable<ContentNode> ExpandItem(ContentNode item)
    {
        if (item[RepeatKey] is { IsScalar: true } repeat && Expand(repeat).TryGetNumber(out var count))
        {
            var counter = item[CounterKey]?.Text ?? DefaultCounter;
            var body = item.Without(RepeatKey, CounterKey);
            var copies = double.IsNaN(count) ? 0 : (int)Math.Clamp(count, 0, MostRepeated + 1);
            _repeated[0] += copies;
            if (_repeated[0] > MostRepeated)
                throw repeat.Error(
                    FormattableString.Invariant($"expected repeats that unroll to at most {MostRepeated} copies in all")
                );
            return Enumerable.Range(0, copies).SelectMany(i => With(counter, Number(repeat, i)).ExpandItem(body));
        }
        if (item[ConditionKey] is { } condition)
            return Holds(Expand(condition)) ? [Expand(item.Without(ConditionKey))] : [];
        return [Expand(item)];

        static bool Holds(ContentNode value) =>
            !value.IsScalar || !(value.IsNull || value.Text is "" or "false" or "0");
    }

    private ContentNode ExpandText(ContentNode node)
    {
        var text = node.Text;
        var sources = new List<(string Name, ContentNode Value)>();
        if (text.Contains('$'))
        {
            // Standing alone, a parameter may be a list or a map too.
            if (Mention.Match(text) is { Success: true } whole && whole.Length == text.Length)
                return node.Standing(NameOf(whole), ValueOf(whole, node));
            text = Mention.Replace(
                text,
                mention =>
                {
                    var value = ValueOf(mention, node);
                    sources.Add((NameOf(mention), value));
                    return value.Text;
                }
            );
        }

        var made = sources.Count == 0 ? node : node.WithText(text, sources);
        if (!text.StartsWith('='))
            return made;
        try
        {
            return Number(made, Arithmetic.Evaluate(text[1..], node));
        }
        catch (ContentException) when (sources.Exists(source => !source.Value.TryGetNumber(out _)))
        {
            // What the file works out is likely right, and the value that it was given is not even a number.
            var (name, value) = sources.Find(source => !source.Value.TryGetNumber(out _));
            throw node.Standing(name, value).Expected("a number");
        }
    }

    private static string NameOf(Match mention) => mention.Groups["name"].Value;

    private ContentNode ValueOf(Match mention, ContentNode node) =>
        _values.GetValueOrDefault(NameOf(mention))
        ?? throw node.Error(
            $"expected a parameter of this file ({string.Join(", ", _values.Keys)}), found {mention.Value}"
        );

    private Parameters With(string name, ContentNode value) => new(new(_values) { [name] = value }, _repeated);

    private static ContentNode Number(ContentNode at, double value) =>
        at.WithText(value.ToString("0.########", CultureInfo.InvariantCulture));
}
