namespace Quorral.Engine.Rendering;

/// <summary>Draws the layers in its mask as seen along its object's z axis, to the screen or into a texture.</summary>
public sealed class Camera : Behaviour
{
    public LayerMask Mask = LayerMask.All;

    /// <summary>Cameras draw by rising depth.</summary>
    public float Depth;
    public Backdrop Backdrop;
    public Color Background = Color.Black;

    /// <summary>A material with the sky properties, such as <see cref="Material.SkyColor"/>.</summary>
    public Material? Sky;
    public Lighting Lighting = Lighting.Default;
    public RenderTexture? Target;

    /// <summary>Rests while no <see cref="Billboard"/> shows its target.</summary>
    public bool OnDemand;

    /// <summary>The vertical angle of view in degrees.</summary>
    public float FieldOfView = 60;
    public bool Orthographic;

    /// <summary>Half the height that an orthographic camera sees.</summary>
    public float OrthographicSize = 5;
    public float Near = 0.5f;
    public float Far = 440;

    /// <summary>The first running camera that draws to the screen.</summary>
    public static Camera? Main => Runtime.Current.Rendering.MainCamera;

    public CameraFog? Fog => Owner.Get<CameraFog>() is { Enabled: true } fog ? fog : null;

    public Vector2 PixelSize =>
        Target is null ? new Vector2(Screen.Width, Screen.Height) : new Vector2(Target.Width, Target.Height);

    public float Aspect => PixelSize.X / PixelSize.Y;

    public Matrix4x4 View => Matrix4x4.CreateLookToLeftHanded(Transform.Position, Transform.Forward, Transform.Up);

    /// <summary>Maps the depths from <see cref="Near"/> to <see cref="Far"/> onto 0 to 1.</summary>
    public Matrix4x4 Projection =>
        Orthographic
            ? Matrix4x4.CreateOrthographicLeftHanded(2 * OrthographicSize * Aspect, 2 * OrthographicSize, Near, Far)
            : Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(float.DegreesToRadians(FieldOfView), Aspect, Near, Far);

    /// <summary>Pixels from the bottom left, and in z the distance ahead of the camera (negative behind it).</summary>
    public Vector3 WorldToScreen(Vector3 point)
    {
        var seen = Vector3.Transform(point, View);
        var share = new Vector2(seen.X / Aspect, seen.Y) / HalfHeightAt(seen.Z);
        return new Vector3((share + Vector2.One) / 2 * PixelSize, seen.Z);
    }

    /// <summary>The reverse of <see cref="WorldToScreen"/>.</summary>
    public Vector3 ScreenToWorld(Vector3 point)
    {
        var offset = (new Vector2(point.X, point.Y) / PixelSize * 2 - Vector2.One) * HalfHeightAt(point.Z);
        return Transform.Position
            + Transform.Right * (offset.X * Aspect)
            + Transform.Up * offset.Y
            + Transform.Forward * point.Z;
    }

    /// <summary>Half the height of the view at a distance ahead.</summary>
    public float HalfHeightAt(float distance) =>
        Orthographic ? OrthographicSize : distance * MathF.Tan(float.DegreesToRadians(FieldOfView) / 2);

    /// <summary>Moves without turning to the nearest place where the points take up that share of the view.</summary>
    public void Frame(List<Vector3> points, float fill)
    {
        var rotation = Transform.Rotation;
        var seen = points.ConvertAll(point => rotation.Inverted().Rotate(point));
        var center = seen.Aggregate(Bounds.Empty, (bounds, point) => bounds.Including(point)).Center;
        var halfView = new Vector2(Aspect, 1) * HalfHeightAt(1) * fill;
        var distance = seen.Select(point => point - center).Max(DistanceToSee);
        Transform.Position = rotation.Rotate(center - Vector3.UnitZ * distance);

        float DistanceToSee(Vector3 point) =>
            Math.Max(Math.Abs(point.X) / halfView.X, Math.Abs(point.Y) / halfView.Y) - point.Z;
    }

    /// <summary>Draws into <see cref="Target"/> now, whether or not the camera is running.</summary>
    public void Render() => Runtime.Current.Rendering.Draw(this);

    protected override void OnEnable() => Runtime.Current.Rendering.Add(this);

    protected override void OnDisable() => Runtime.Current.Rendering.Remove(this);
}
