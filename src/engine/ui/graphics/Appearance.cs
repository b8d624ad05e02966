namespace Quorral.Engine.UI;

/// <summary>What a graphic inherits from the objects above it when it is drawn.</summary>
internal struct Appearance(Matrix4x4 warp)
{
    /// <summary>Applied after the graphic's own place in the world.</summary>
    public Matrix4x4 Warp = warp;
    public Color Tint = Color.White;
    public Rect? Clip;

    public readonly bool IsHidden => Tint.A <= 0 || Clip is { Width: <= 0 } or { Height: <= 0 };

    public void Fade(float alpha) => Tint = Tint.WithAlpha(Tint.A * Math.Clamp(alpha, 0, 1));

    /// <summary>Grows or shrinks the picture about the middle of an object.</summary>
    public void Scale(float factor, Transform about)
    {
        var middle = about is UiRect rect ? rect.Bounds.Center : default;
        Warp = Matrix4x4.CreateScale(factor, Vector3.Transform(new Vector3(middle, 0), about.LocalToWorld)) * Warp;
    }

    public void ClipTo(Rect window, Transform space)
    {
        var matrix = space.LocalToWorld * Warp;
        var (a, b) = (Vector2.Transform(window.Min, matrix), Vector2.Transform(window.Max, matrix));
        var onScreen = window is { Width: > 0, Height: > 0 }
            ? new Rect(Vector2.Min(a, b), Vector2.Abs(b - a))
            : default;
        Clip = Clip?.Intersect(onScreen) ?? onScreen;
    }
}
