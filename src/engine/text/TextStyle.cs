namespace Quorral.Engine.Text;

/// <summary>The outline and drop shadow of a label. Lengths are in ems, so one style suits every size.</summary>
public sealed class TextStyle : Asset
{
    public float OutlineWidth;
    public Color OutlineColor = Color.Black;

    /// <summary>Where the shadow lies, y up. It has the outline's shape and colour; zero means none.</summary>
    public Vector2 ShadowOffset;
}
