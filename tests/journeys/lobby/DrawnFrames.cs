using Quorral.Engine.Rendering;

namespace Quorral.Journeys;

/// <summary>A device that draws nothing, and notes for each frame whether anything at all was drawn in it.</summary>
internal sealed class DrawnFrames : IGraphicsDevice
{
    private bool _isDrawn;

    /// <summary>One entry a frame, in order: false for a frame that left the whole screen black.</summary>
    public List<bool> Frames { get; } = [];

    public void BeginFrame(int width, int height, float sceneScale) => _isDrawn = false;

    public void Draw(DrawList list) => _isDrawn = true;

    public void EndFrame(Overlay overlay) => Frames.Add(_isDrawn || overlay.Batches.Length > 0);

    public void ReadPixels(RenderTexture? source, Texture destination) { }
}
