using Quorral.Engine.Rendering;
using Quorral.Engine.UI;

namespace Quorral.Journeys;

/// <summary>Where things land on the screen, in pixels from its bottom left.</summary>
internal static class OnScreen
{
    public static Rect Of(UiRect rect) =>
        Rect.FromCorners(
            rect.ToWorldPoint(new Vector3(rect.Bounds.Min, 0)).XY(),
            rect.ToWorldPoint(new Vector3(rect.Bounds.Max, 0)).XY()
        );

    /// <summary>A tag with its plate and icon.</summary>
    public static Rect Of(Camera camera, WorldLabel tag) =>
        Of(camera, tag.Transform.Position, tag.Covered, tag.Transform.WorldScale.X);

    /// <summary>An area that faces the camera about a place, as tags and the hero's level do.</summary>
    public static Rect Of(Camera camera, Vector3 place, Rect area, float scale)
    {
        var (right, up) = (camera.Transform.Right * scale, camera.Transform.Up * scale);
        var a = camera.WorldToScreen(place + right * area.Min.X + up * area.Min.Y).XY();
        var b = camera.WorldToScreen(place + right * area.Max.X + up * area.Max.Y).XY();
        return Rect.FromCorners(Vector2.Min(a, b), Vector2.Max(a, b));
    }

    /// <summary>Whether the camera shows the tag at all: it fades away too near and too far.</summary>
    public static bool Shows(this Camera camera, WorldLabel tag)
    {
        var distance = Vector3.Distance(camera.Transform.Position, tag.Transform.Position);
        return tag.IsRunning && distance > tag.MinDistance && distance < tag.MaxDistance;
    }
}
