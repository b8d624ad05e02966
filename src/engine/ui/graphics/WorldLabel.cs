using Quorral.Engine.Rendering;

namespace Quorral.Engine.UI;

/// <summary>
/// A label that stands in the world without a canvas and faces the camera, on a plate that fits round it.
/// Its font size is in world units.
/// </summary>
public sealed class WorldLabel : Label
{
    /// <summary>The last part of <see cref="MaxDistance"/>, over which the label fades away.</summary>
    private const float FadeShare = 0.15f;

    /// <summary>How far, in ems, the label may reach from its object and still be drawn at the edge of the view.</summary>
    private const float Reach = 6;

    private const float IconSize = 1.15f;

    public Sprite? Plate;
    public Color PlateColor = Color.White;

    /// <summary>The plate's margin round the text, in ems.</summary>
    public Vector2 PlatePadding = new(0.4f, 0.1f);

    /// <summary>Shown before the text.</summary>
    public Sprite? Icon;

    /// <summary>Shows the label through whatever stands before it.</summary>
    public bool OnTop;
    public float MaxDistance = 150;

    /// <summary>Nearer than this the label has faded away, rather than filling the screen as the camera passes.</summary>
    public float MinDistance;

    private readonly UiMesh _trim = new();

    public WorldLabel() => (FontSize, AutoSize, Wrap) = (1, false, false);

    // It keeps a plain transform, to be placed like anything else in the world.
    protected override void OnBuild() { }

    protected override void OnEnable() => Runtime.Current.Ui.WorldLabels.Add(this);

    protected override void OnDisable() => Runtime.Current.Ui.WorldLabels.Remove(this);

    /// <summary>
    /// What the icon, the text and the plate cover, about the object in world units before its scale, in the plane
    /// that faces the camera.
    /// </summary>
    public Engine.Rect Covered => UnshiftedPlate with { Min = UnshiftedPlate.Min + new Vector2(IconWidth / 2, 0) };

    private float IconWidth => Icon is null ? 0 : IconSize * FontSize;

    // Before the shift that centres the icon and the text together.
    private Engine.Rect UnshiftedPlate
    {
        get
        {
            var text = TextArea;
            var padding = Plate is null ? Vector2.Zero : PlatePadding * FontSize;
            return Engine.Rect.FromCorners(new Vector2(text.X - IconWidth, text.Y) - padding, text.Max + padding);
        }
    }

    internal void Draw(UiPainter painter, DrawList list)
    {
        var appearance = new Appearance(Matrix4x4.Identity);
        var distance = Vector3.Distance(list.Eye, Transform.Position);
        appearance.Fade(MathF.Min(1 - distance / MaxDistance, 1 - MinDistance / distance) / FadeShare);
        if (appearance.IsHidden || !painter.BeginInWorld(this, list, Reach * FontSize * Transform.WorldScale.Y, OnTop))
            return;

        var iconSize = IconWidth;
        var matrix = Matrix4x4.CreateTranslation(iconSize / 2, 0, 0) * UiPainter.Facing(Transform, list);
        var text = TextArea;
        var iconCorner = new Vector2(text.X - iconSize, text.Center.Y - iconSize / 2);
        if (Plate is not null)
        {
            var area = UnshiftedPlate;
            _trim.Clear(Density.World);
            Plate.AddSlices(_trim, area, area.Height / Plate.Size.Y, PlateColor.WithAlpha(PlateColor.A * Alpha));
            painter.Paint(_trim, matrix, appearance);
        }
        if (Icon is not null)
        {
            var area = Engine.Rect.FromCorners(iconCorner, iconCorner + new Vector2(iconSize));
            _trim.Clear(Density.World);
            _trim.Texture = Icon.TextureFor(area.Size, Density.World);
            _trim.AddQuad(area, Sprite.WholeUv, Color.White.WithAlpha(Alpha));
            painter.Paint(_trim, matrix, appearance);
        }
        painter.Paint(MeshFor(Density.World), matrix, appearance, Additive);
    }
}
