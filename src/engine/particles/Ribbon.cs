using Quorral.Engine.Rendering;
using Quorral.Engine.UI;

namespace Quorral.Engine.Particles;

/// <summary>A band through points in the world that turns its face to the camera. The sprite's width runs along it.</summary>
public abstract class Ribbon : Renderer
{
    public float Width = 0.2f;
    public Color Color = Color.White;
    public Sprite? Sprite;
    public bool Additive;

    /// <summary>Multiply the width and the colour from the first point (0) to the last (1).</summary>
    public Curve? WidthAlong;
    public Gradient? ColorAlong;

    protected override Material DefaultMaterial => Additive ? Material.Additive : Material.Transparent;

    private protected abstract int PointCount { get; }

    /// <summary>A point, and how far along the band it is, from 0 to 1.</summary>
    private protected abstract (Vector3 Place, float Share) PointAt(int index);

    public override void Draw(DrawList list)
    {
        var last = PointCount - 1;
        if (last < 1)
            return;

        var geometry = list.Flat(
            Material ?? DefaultMaterial,
            PointAt(0).Place,
            Sprite?.TextureFor(Sprite.Size, Density.World)
        );
        var halfWidth = Width * MathF.Abs(Transform.WorldScale.Y) / 2;
        var side = list.Right;
        for (var i = 0; i <= last; i++)
        {
            var (place, share) = PointAt(i);
            var heading = PointAt(Math.Min(i + 1, last)).Place - PointAt(Math.Max(i - 1, 0)).Place;
            var across = Vector3.Cross(heading, place - list.Eye);
            if (across != Vector3.Zero)
                side = Vector3.Normalize(across);

            var reach = side * (halfWidth * (WidthAlong?.Evaluate(share) ?? 1));
            var color = ColorAlong is null ? Color : Color * ColorAlong.Evaluate(share);
            var left = geometry.AddVertex(new FlatVertex(place - reach, new Vector2(share, 0), color));
            var right = geometry.AddVertex(new FlatVertex(place + reach, new Vector2(share, 1), color));
            if (i == 0)
                continue;
            geometry.AddTriangle(left - 2, right - 2, right);
            geometry.AddTriangle(left - 2, right, left);
        }
    }
}
