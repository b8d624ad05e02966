/*
 * Parses a written test of a parameter and evaluates it. Read reduces a bare name to "differs from
 * 0" and "not" to "equals 0", so Holds only compares numbers, and a "not" test holds for a
 * parameter that was never set.
 */
using System.Globalization;

namespace Quorral.Engine.Animation;

/// <summary>A test of one parameter: "show", "not IsOpen", "kind = 2", "pace > 0.5" or "pace &lt; 0.5".</summary>
internal readonly record struct Condition(string Parameter, char Comparison, float Operand)
{
    private const char Differs = '!';

    /// <summary>
    /// Spaces separate the words: "kind = 2" compares, while "kind=2" is taken as a single name.
    /// </summary>
    public static Condition Read(ContentNode node) =>
        node.Text.Split(' ', StringSplitOptions.RemoveEmptyEntries) switch
        {
            [var name] => new(name, Differs, 0),
            ["not", var name] => new(name, '=', 0),
            [var name, ("=" or "<" or ">") and var sign, var text]
                when float.TryParse(text, CultureInfo.InvariantCulture, out float number) => new(name, sign[0], number),
            _ => throw node.Error("expected a condition such as 'show', 'not IsOpen' or 'kind = 2'"),
        };

    public bool Holds(float value) =>
        Comparison switch
        {
            Differs => value != Operand,
            '<' => value < Operand,
            '>' => value > Operand,
            _ => value == Operand,
        };
}
