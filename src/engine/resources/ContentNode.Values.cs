using System.Globalization;

namespace Quorral.Engine;

public sealed partial class ContentNode
{
    /// <summary>Reads any type that content can express, as a behaviour's member of that type would be read.</summary>
    public T As<T>() => (T)ContentReader.Detached.Read(this, typeof(T))!;

    /// <summary>Sets the target's content members from this map.</summary>
    public void ReadInto(object target) => ContentReader.Detached.ReadInto(this, target);

    /// <summary>A number that a float holds: a larger one would be read as infinite.</summary>
    public float AsFloat() =>
        float.IsFinite((float)AsDouble())
            ? (float)AsDouble()
            : throw Expected(FormattableString.Invariant($"a number from {float.MinValue:G2} to {float.MaxValue:G2}"));

    public double AsDouble() => TryGetNumber(out var number) ? number : throw Expected("a number");

    public int AsInt() =>
        int.TryParse(_text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var number)
            ? number
            : throw Expected("a whole number");

    /// <summary>A whole number that its use needs to be at least so large.</summary>
    public int AsInt(int least) =>
        AsInt() >= least ? AsInt() : throw Expected(FormattableString.Invariant($"a whole number of at least {least}"));

    public bool AsBool() =>
        _text switch
        {
            "true" => true,
            "false" => false,
            _ => throw Expected("true or false"),
        };

    /// <summary>Two numbers, or one for both.</summary>
    public Vector2 AsVector2() => new(AsNumbers(2));

    /// <summary>Three numbers, or one for all.</summary>
    public Vector3 AsVector3() => new(AsNumbers(3));

    /// <summary>Four numbers, or one for all.</summary>
    public Vector4 AsVector4() => new(AsNumbers(4));

    public bool TryGetNumber(out double number) =>
        double.TryParse(_text, NumberStyles.Float, CultureInfo.InvariantCulture, out number) && double.IsFinite(number);

    private float[] AsNumbers(int count)
    {
        if (TryGetNumber(out _))
            return [.. Enumerable.Repeat(AsFloat(), count)];
        return _items?.Length == count
            ? Array.ConvertAll(_items, item => item.AsFloat())
            : throw Expected(FormattableString.Invariant($"a list of {count} numbers"));
    }
}
