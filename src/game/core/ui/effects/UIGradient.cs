using System.Runtime.InteropServices;

namespace Varnwick.UI.Util;

/// <summary>Tints the graphic beside it with two colours at any angle. On a label every glyph gets the whole blend.</summary>
public sealed class UIGradient : MeshEffect
{
    private static readonly Vector2[] VerticePositions = [Vector2.UnitY, Vector2.One, Vector2.UnitX, Vector2.Zero];
    private static readonly Rect RectNormal = new(0, 0, 1, 1);

    [Content]
    private Color _color1 = Color.White;

    [Content]
    private Color _color2 = Color.White;

    [Content]
    private float _angle;

    [Content]
    private float _pivot;

    /// <summary>The colour at the top when the angle is 0, and at the right when it is 90.</summary>
    public Color Color1
    {
        get => _color1;
        set => Set(value, _color2);
    }

    public Color Color2
    {
        get => _color2;
        set => Set(_color1, value);
    }

    public float Angle
    {
        get => _angle;
        set => Set(_color1, _color2, value % 360);
    }

    /// <summary>From -1 to 1; above 0 it shifts the blend towards <see cref="Color1"/>.</summary>
    public float Pivot
    {
        get => _pivot;
        set
        {
            _pivot = Math.Clamp(value, -1, 1);
            Graphic?.MarkDirty();
        }
    }

    public void Set(float angle) => Angle = angle;

    public void Set(Color color1, Color color2) => Set(color1, color2, _angle);

    public void Set(Color color1, Color color2, float angle)
    {
        (_color1, _color2, _angle) = (color1, color2, angle);
        Graphic?.MarkDirty();
    }

    public override void Modify(UiMesh mesh)
    {
        if (!IsRunning || Graphic is not { } graphic)
            return;
        var isText = graphic is Label;
        var rect = isText ? RectNormal : graphic.Rect.Bounds;
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(_angle));
        var direction = Vector2.Normalize(new Vector2(cos * rect.Height / rect.Width, sin));
        var matrix = Matrix2x3.LocalPosition(rect, direction);

        var vertices = CollectionsMarshal.AsSpan(mesh.Vertices);
        for (var i = 0; i < vertices.Length; i++)
        {
            var point = isText ? VerticePositions[i % VerticePositions.Length] : vertices[i].Position.XY();
            vertices[i].Color *= Color.Lerp(_color2, _color1, Math.Clamp((matrix * point).Y + _pivot, 0, 1));
        }
    }

    /// <summary>Turns a point of a rectangle about its middle, into shares of its size.</summary>
    public readonly record struct Matrix2x3(float M00, float M01, float M02, float M10, float M11, float M12)
    {
        public static Vector2 operator *(Matrix2x3 m, Vector2 point) =>
            new(m.M02 + m.M00 * point.X - m.M01 * point.Y, m.M12 + m.M10 * point.X + m.M11 * point.Y);

        /// <summary>The product's y is how far along <paramref name="direction"/> the point lies, 0.5 in the middle.</summary>
        public static Matrix2x3 LocalPosition(Rect rect, Vector2 direction)
        {
            var (cos, sin) = (direction.X, direction.Y);
            var middle = rect.Center / rect.Size;
            return new Matrix2x3(
                cos / rect.Width,
                sin / rect.Height,
                0.5f - (middle.X * cos - middle.Y * sin),
                sin / rect.Width,
                cos / rect.Height,
                0.5f - (middle.X * sin + middle.Y * cos)
            );
        }
    }
}
