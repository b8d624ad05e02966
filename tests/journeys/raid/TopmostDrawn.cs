using Quorral.Engine.Rendering;

namespace Quorral.Journeys;

/// <summary>A device that draws nothing, and notes the colour of the last triangle drawn over one point of the screen.</summary>
internal sealed class TopmostDrawn(Vector2 point) : IGraphicsDevice
{
    /// <summary>The triangle's colour, and whether a texture was laid over it; null when nothing covers the point.</summary>
    public (Color Color, bool IsPlain)? Found { get; private set; }

    /// <summary>Draws one frame of the running game.</summary>
    public static (Color Color, bool IsPlain)? At(Vector2 point, Playthrough game)
    {
        var device = new TopmostDrawn(point);
        Runtime.Current.Rendering.Device = device;
        game.Step();
        Runtime.Current.Rendering.Device = null;
        return device.Found;
    }

    public void EndFrame(Overlay overlay)
    {
        var vertices = overlay.Geometry.Vertices;
        var indices = overlay.Geometry.Indices;
        var batches = overlay.Batches;
        for (var batch = 0; batch < batches.Length; batch++)
        {
            var (texture, clip, _, start) = batches[batch];
            var end = batch + 1 < batches.Length ? batches[batch + 1].Start : indices.Length;
            for (var i = start; i + 2 < end && clip?.Contains(point) != false; i += 3)
            {
                var (a, b, c) = (vertices[indices[i]], vertices[indices[i + 1]], vertices[indices[i + 2]]);
                if (Covers(a.Position.XY(), b.Position.XY(), c.Position.XY()))
                    Found = (a.Color, texture == Texture.White);
            }
        }
    }

    private bool Covers(Vector2 a, Vector2 b, Vector2 c)
    {
        var (ab, bc, ca) = (Cross(a, b), Cross(b, c), Cross(c, a));
        return (ab >= 0 && bc >= 0 && ca >= 0) || (ab <= 0 && bc <= 0 && ca <= 0);
    }

    private float Cross(Vector2 from, Vector2 to) =>
        (to.X - from.X) * (point.Y - from.Y) - (to.Y - from.Y) * (point.X - from.X);

    public void BeginFrame(int width, int height, float sceneScale) { }

    public void Draw(DrawList list) { }

    public void ReadPixels(RenderTexture? source, Texture destination) { }
}
