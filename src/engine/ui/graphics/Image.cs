namespace Quorral.Engine.UI;

/// <summary>Shows a sprite, nine-sliced when the sprite has borders. Without one it is a plain rectangle.</summary>
public class Image : Graphic, ILayoutElement
{
    [Content]
    public Sprite? Sprite
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Shown in place of <see cref="Sprite"/> while it is set.</summary>
    public Sprite? OverrideSprite
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Fits the sprite inside the rectangle instead of stretching it.</summary>
    [Content]
    public bool KeepAspect
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>The size of a sliced sprite's corners as a multiple of how they were drawn.</summary>
    [Content]
    public float SliceScale
    {
        get;
        set => Change(ref field, value);
    } = 1;

    [Content]
    public ImageFill Fill
    {
        get;
        set => Change(ref field, value);
    }

    [Content]
    public float FillAmount
    {
        get;
        set => Change(ref field, float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1));
    } = 1;

    public Vector2 MinSize => Vector2.Zero;
    public Vector2 PreferredSize => Shown?.Size ?? Vector2.Zero;
    public Vector2 FlexibleSize => Vector2.Zero;

    private Sprite? Shown => OverrideSprite ?? Sprite;

    /// <summary>Gives the rectangle the size the sprite was drawn at.</summary>
    public void SetNativeSize()
    {
        if (Shown is not { } sprite)
            return;
        Rect.AnchorMax = Rect.AnchorMin;
        Rect.SizeDelta = sprite.Size;
    }

    protected override void FillMesh(UiMesh mesh)
    {
        var area = Area;
        if (area.Width <= 0 || area.Height <= 0 || (Fill != ImageFill.None && FillAmount <= 0))
            return;
        if (Shown is { IsSliced: true } sliced && Fill != ImageFill.Clockwise)
        {
            // The slices follow the filled part, so that a bar keeps its rounded end.
            sliced.AddSlices(mesh, PartOf(area), SliceScale, Color);
            return;
        }
        if (Shown is { } sprite)
        {
            area = KeepAspect ? sprite.FittedInto(area) : area;
            mesh.Texture = sprite.TextureFor(area.Size, mesh.Density);
        }
        if (Fill == ImageFill.Clockwise)
            AddSweep(mesh, area);
        else
            mesh.AddQuad(PartOf(area), PartOf(Sprite.WholeUv), Color);
    }

    private Rect PartOf(Rect whole)
    {
        var (width, height) = (whole.Width * FillAmount, whole.Height * FillAmount);
        return Fill switch
        {
            ImageFill.Right => new Rect(whole.X, whole.Y, width, whole.Height),
            ImageFill.Left => new Rect(whole.Max.X - width, whole.Y, width, whole.Height),
            ImageFill.Up => new Rect(whole.X, whole.Y, whole.Width, height),
            ImageFill.Down => new Rect(whole.X, whole.Max.Y - height, whole.Width, height),
            _ => whole,
        };
    }

    // Eighths of a turn end on the rectangle's corners and the middles of its sides.
    private void AddSweep(UiMesh mesh, Rect area)
    {
        const int Steps = 8;
        var middle = new Vector2(0.5f);
        mesh.Vertices.Add(UiMesh.Corner(area, Sprite.WholeUv, middle, Color));
        for (var step = 0; step <= MathF.Ceiling(FillAmount * Steps); step++)
        {
            var (x, y) = MathF.SinCos(Math.Min((float)step / Steps, FillAmount) * MathF.Tau);
            var toEdge = new Vector2(x, y) / (2 * Math.Max(Math.Abs(x), Math.Abs(y)));
            mesh.Vertices.Add(UiMesh.Corner(area, Sprite.WholeUv, middle + toEdge, Color));
            if (step > 0)
                mesh.Indices.AddRange(0, step, step + 1);
        }
    }
}
