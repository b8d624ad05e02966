namespace Quorral;

/// <summary>Runs along a spline, to try a rail out. A press on either half of the screen moves it aside.</summary>
public sealed class SplineRunner : Behaviour
{
    public Spline splineComputer = null!;
    public float speed = 10;
    public float width = 12;

    private float nowLength;

    protected override void OnUpdate()
    {
        nowLength += speed * Clock.DeltaTime;
        var horizontal = Input.PointerHeld ? Math.Sign(Input.PointerPosition.X - (Screen.Width / 2f)) : 0;
        var point = splineComputer.SampleAt(nowLength);
        Transform.Position = point.Position + (point.Right * horizontal * width);
        Transform.Rotation = point.Rotation;
    }
}
