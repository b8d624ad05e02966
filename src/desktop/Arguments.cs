namespace Quorral.Desktop;

/// <summary>A command line that is used up piece by piece: take the options first, then what remains.</summary>
public sealed class Arguments(IEnumerable<string> _words)
{
    private readonly List<string> _words = [.. _words];

    public bool TakeFlag(string name) => _words.RemoveAll(word => word == name) > 0;

    /// <summary>The word after <paramref name="name"/>, or null when the option is not given.</summary>
    public string? TakeOption(string name)
    {
        var index = _words.IndexOf(name);
        if (index < 0)
            return null;
        if (index + 1 == _words.Count || IsOption(_words[index + 1]))
            throw new LaunchException($"{name} needs a value (see --help)");
        var value = _words[index + 1];
        _words.RemoveRange(index, 2);
        return value;
    }

    public PixelSize? TakeSize(string name) => TakeOption(name) is { } text ? PixelSize.Parse(text) : null;

    /// <summary>The words that are left, which must be no options and as many as stated.</summary>
    public IReadOnlyList<string> TakeRest(int least, int most)
    {
        if ((_words.Find(IsOption) ?? _words.ElementAtOrDefault(most)) is { } stray)
            throw new LaunchException($"unexpected argument '{stray}' (see --help)");
        return _words.Count >= least ? _words : throw new LaunchException("too few arguments (see --help)");
    }

    private static bool IsOption(string word) => word.StartsWith("--", StringComparison.Ordinal);
}
