/*
 * Evaluates a sum by recursive descent, straight from the text and without building a tree. Sum
 * calls Product, Product calls Factor, and Factor returns to Sum for what stands in parentheses,
 * so the nesting of calls gives the precedence. They share one position, which only moves forward.
 * Text that does not parse ends in an exception made by the source node.
 */
using System.Globalization;

namespace Quorral.Engine;

/// <summary>Works out the sums that content writes after an equals sign.</summary>
internal sealed class Arithmetic
{
    /// <summary>
    /// Arguments of scatter count in thousandths, cut off to a whole seed: 0.5001 and 0.5004 both
    /// give 500.
    /// </summary>
    private const double ScatterResolution = 1000;

    private readonly string _text;
    private readonly ContentNode _source;
    private int _position;

    private Arithmetic(string text, ContentNode source) => (_text, _source) = (text.Replace(" ", ""), source);

    public static double Evaluate(string text, ContentNode source)
    {
        var arithmetic = new Arithmetic(text, source);
        var value = arithmetic.Sum();
        // Parsing stops at the first character that fits nowhere, so "2)" leaves one over and
        // fails here. So does 1/0, which divides to infinity without throwing.
        return arithmetic._position == arithmetic._text.Length && double.IsFinite(value)
            ? value
            : throw arithmetic.Mistake();
    }

    private double Sum()
    {
        var value = Product();
        // Folding as it reads groups from the left: 10-4-3 is 6-3, or 3.
        while (TakeAny("+-") is { } sign)
            value += sign == '+' ? Product() : -Product();
        return value;
    }

    private double Product()
    {
        var value = Factor();
        while (TakeAny("*/%") is { } operation)
        {
            value = operation switch
            {
                '*' => value * Factor(),
                '/' => value / Factor(),
                _ => value % Factor(),
            };
        }
        return value;
    }

    private double Factor()
    {
        if (TakeAny("-") is not null)
            return -Factor();

        // Empty before a number or a plain parenthesis; a name with no parenthesis after it is a
        // mistake.
        var function = TakeWhile(char.IsAsciiLetter);
        if (TakeAny("(") is null)
        {
            var digits = TakeWhile(c => char.IsAsciiDigit(c) || c == '.');
            return function.Length == 0 && double.TryParse(digits, CultureInfo.InvariantCulture, out var number)
                ? number
                : throw Mistake();
        }

        var argument = Sum();
        return TakeAny(")") is null ? throw Mistake() : Call(function, argument);
    }

    private double Call(string function, double argument) =>
        function switch
        {
            "" => argument,
            "sin" => Math.Sin(double.DegreesToRadians(argument)),
            "cos" => Math.Cos(double.DegreesToRadians(argument)),
            "atan" => double.RadiansToDegrees(Math.Atan(argument)),
            "abs" => Math.Abs(argument),
            "floor" => Math.Floor(argument),
            "scatter" => new RandomSource((int)(argument * ScatterResolution)).Value,
            _ => throw Mistake(),
        };

    /// <summary>
    /// Moves on only when it matches; null, also at the end of the text, ends the callers' loops.
    /// </summary>
    private char? TakeAny(string characters) =>
        _position < _text.Length && characters.Contains(_text[_position]) ? _text[_position++] : null;

    private string TakeWhile(Func<char, bool> belongs)
    {
        var start = _position;
        while (_position < _text.Length && belongs(_text[_position]))
            _position++;
        return _text[start.._position];
    }

    private ContentException Mistake() =>
        _source.Error(
            $"expected arithmetic with + - * / % ( ), sin, cos, atan, abs, floor or scatter, found '{_text}'"
        );
}
