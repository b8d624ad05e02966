using System.Globalization;
using System.Text.Json.Nodes;

namespace Quorral.Engine.Storage;

/// <summary>
/// Mends the values of one readable store that play cannot give, as a hand or a bad disk can leave them. Each is
/// reported once, in a line that names the file and the field (past <see cref="ReportedValues"/>, in one line for all
/// the rest), and replaced with the nearest sound value. Before the first, a copy of the file as it was is kept, so
/// that nothing is lost when the mended store is saved over it.
/// </summary>
public sealed class ValueMender(string fileName, Func<string> keepCopy)
{
    /// <summary>
    /// The values reported a line each. A line costs about a millisecond, and a large file of nothing but such values
    /// kept the start waiting for a minute; the rest are mended all the same, and the copy holds them.
    /// </summary>
    public const int ReportedValues = 20;

    // What each field was last mended to, so that a value mended twice (of the wrong kind, and then out of range) is
    // reported once.
    private readonly Dictionary<string, string> _mendedTo = [];
    private string? _copy;
    private int _mended;

    /// <summary>Whether a value has been mended, so that the store is to be saved.</summary>
    public bool HasMended => _copy is not null;

    /// <summary>The value, or else the least that play gives, when it is lower.</summary>
    public int AtLeast(int value, int least, string field) => value >= least ? value : Replace(field, value, least);

    /// <summary>The value, or else the nearer of the least and the most that play gives.</summary>
    public int Within(int value, int least, int most, string field) =>
        value < least ? Replace(field, value, least)
        : value > most ? Replace(field, value, most)
        : value;

    /// <summary>
    /// A whole number read from a member that may hold anything, within <paramref name="least"/> and
    /// <paramref name="most"/>: a fraction is cut to its whole part, a number past the range goes to the nearer end,
    /// and a member of another kind (NaN, null, a text, a list) to <paramref name="fallback"/>; each is reported. An
    /// absent member is no fault, and reads as <paramref name="fallback"/> too.
    /// </summary>
    public int Int(
        JsonObject? owner,
        string member,
        string field,
        int fallback = 0,
        int least = int.MinValue,
        int most = int.MaxValue
    )
    {
        if (owner is null || !owner.TryGetPropertyValue(member, out var node))
            return fallback;
        var (value, isSound) = StoredValue.Whole(node, fallback, least, most);
        return isSound ? (int)value : Replace(field, StoredValue.Shown(node), (int)value);
    }

    /// <summary>
    /// Reports a value that play cannot give, and answers the one to go on with. A field's value that this mender gave
    /// it is mended further without a second line.
    /// </summary>
    public T Replace<T>(string field, object value, T sound)
    {
        _copy ??= keepCopy();
        var isFurther = _mendedTo.TryGetValue(field, out var given) && given == Invariant(value);
        _mendedTo[field] = Invariant(sound);
        if (isFurther)
            return sound;
        if (++_mended <= ReportedValues)
            Log.Error(
                string.Create(
                    CultureInfo.InvariantCulture,
                    $"[ValueMender] \"{fileName}\" holds {field} {value}, which play cannot give, and goes on with {sound}. {_copy}"
                )
            );
        else if (_mended == ReportedValues + 1)
            Log.Error(
                $"[ValueMender] \"{fileName}\" holds more values that play cannot give, which are mended without a line each. {_copy}"
            );
        return sound;
    }

    private static string Invariant(object? value) => string.Create(CultureInfo.InvariantCulture, $"{value}");
}
