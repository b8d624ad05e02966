namespace Quorral.Playtest;

/// <summary>Where a camera stands and how it looks.</summary>
internal sealed record CameraPose(Vector3 Position, float Pitch, float Yaw, float FieldOfView)
{
    public void Apply(Camera camera)
    {
        camera.Transform.SetPose(Position, Rotations.FromEuler(Pitch, Yaw, 0));
        camera.FieldOfView = FieldOfView;
    }
}
