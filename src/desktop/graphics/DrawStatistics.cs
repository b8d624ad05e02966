namespace Quorral.Desktop.Graphics;

/// <summary>How much the last frame asked of the device.</summary>
public sealed class DrawStatistics
{
    public int DrawCalls { get; private set; }
    public int Triangles { get; private set; }

    internal void Reset() => (DrawCalls, Triangles) = (0, 0);

    internal void CountCall(int indices)
    {
        DrawCalls++;
        Triangles += indices / 3;
    }
}
