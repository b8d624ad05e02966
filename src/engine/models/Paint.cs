namespace Quorral.Engine.Models;

/// <summary>One colour, or several spread evenly across a shape.</summary>
/// <param name="Stops">The colours in order.</param>
/// <param name="Axis">The shape's own axis that they run along; none for its height, or a tube's length.</param>
internal sealed record Paint(Color[] Stops, int? Axis)
{
    public Color At(float share)
    {
        var place = share * (Stops.Length - 1);
        var before = (int)place;
        return Color.Lerp(Stops[before], Stops[Math.Min(before + 1, Stops.Length - 1)], place - before);
    }
}
