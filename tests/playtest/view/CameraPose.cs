namespace Quorral.Playtest;

/// <summary>Where a camera stands and how it looks.</summary>
internal sealed record CameraPose(Vector3 Position, float Pitch, float Yaw, float FieldOfView)
{
    private const float PortraitLens = 28;
    private const float Margin = 1.12f;

    /// <summary>The nearest pose with that heading that sees all of the points.</summary>
    public static CameraPose Framing(List<Vector3> points, float pitch, float yaw, float zoom)
    {
        var rotation = Rotations.FromEuler(pitch, yaw, 0);
        var seen = points.ConvertAll(point => rotation.Inverted().Rotate(point));
        var center = seen.Aggregate(Bounds.Empty, (bounds, point) => bounds.Including(point)).Center;
        var halfView = new Vector2(Screen.Size.X / Screen.Size.Y, 1) * float.TanPi(PortraitLens / 360) / Margin;
        var distance = seen.Select(point => point - center).Max(DistanceToSee);
        return new CameraPose(rotation.Rotate(center - Vector3.UnitZ * distance / zoom), pitch, yaw, PortraitLens);

        float DistanceToSee(Vector3 point) =>
            Math.Max(Math.Abs(point.X) / halfView.X, Math.Abs(point.Y) / halfView.Y) - point.Z;
    }

    public void Apply(Camera camera)
    {
        camera.Transform.SetPose(Position, Rotations.FromEuler(Pitch, Yaw, 0));
        camera.FieldOfView = FieldOfView;
    }
}
