namespace Quorral.Engine.Particles;

/// <summary>A ribbon through points that the game sets, such as a rope.</summary>
public sealed class Line : Ribbon
{
    /// <summary>In the world's space.</summary>
    public List<Vector3> Points = [Vector3.Zero, Vector3.Zero];

    private protected override int PointCount => Points.Count;

    public void SetPoint(int index, Vector3 worldPosition) => Points[index] = worldPosition;

    private protected override (Vector3, float) PointAt(int index) => (Points[index], index / (Points.Count - 1f));
}
