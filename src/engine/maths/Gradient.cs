namespace Quorral.Engine;

/// <summary>A colour that changes from 0 to 1. It never changes once made, so copies share it.</summary>
public sealed class Gradient(params (float Time, Color Color)[] stops) : IContentValue<Gradient>
{
    public static Gradient White { get; } = new((0, Color.White));

    /// <summary>Content gives one colour, a list of evenly spaced colours, or a map of time to colour.</summary>
    public static Gradient Read(ContentNode node)
    {
        if (node.IsMap)
            return new Gradient([
                .. node
                    .Entries.Select(stop => (stop.Key.AsFloat(), Color.Read(stop.Value)))
                    .OrderBy(stop => stop.Item1),
            ]);

        var colors = node.OneOrMany;
        var last = Math.Max(colors.Count - 1, 1);
        return new Gradient([.. colors.Select((color, i) => ((float)i / last, Color.Read(color)))]);
    }

    public Color Evaluate(float time)
    {
        for (var i = 1; i < stops.Length; i++)
        {
            var (from, to) = (stops[i - 1], stops[i]);
            if (time < to.Time)
                return Color.Lerp(from.Color, to.Color, Maths.InverseLerp(from.Time, to.Time, time));
        }
        return stops.Length > 0 ? stops[^1].Color : Color.White;
    }
}
