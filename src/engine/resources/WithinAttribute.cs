using System.Globalization;

namespace Quorral.Engine;

/// <summary>
/// The least and the most that a number, or each number of a vector or a list, may be for its member to mean anything:
/// content that goes past them is a mistake, named where it is written.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class WithinAttribute(double least, double most = double.PositiveInfinity) : Attribute
{
    /// <summary>Throws for a number written there that goes past the bounds.</summary>
    public void Check(ContentNode node)
    {
        foreach (var item in node.IsList ? node.Items : [node])
        {
            if (item.TryGetNumber(out var number) && !Allows(number))
                throw item.Expected(Describe());
        }
    }

    /// <summary>Whether the number lies within the bounds.</summary>
    public bool Allows(double number) => number >= least && number <= most;

    /// <summary>The numbers that the bounds let through, as a message names them.</summary>
    public string Describe() =>
        double.IsPositiveInfinity(most)
            ? string.Create(CultureInfo.InvariantCulture, $"a number of at least {least}")
            : string.Create(CultureInfo.InvariantCulture, $"a number from {least} to {most}");
}
