namespace Varnwick.Util.SimpleCC;

/// <summary>Gives a camera placement a field of view.</summary>
public sealed class CameraInfo : Behaviour
{
    [Content]
    public float FieldOfView { get; init; } = 60;
}
