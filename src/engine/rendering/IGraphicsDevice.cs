namespace Quorral.Engine.Rendering;

/// <summary>Turns draw lists into pixels. The screen is a picture of the device's own, which its host shows.</summary>
public interface IGraphicsDevice
{
    /// <summary>Starts a new, black picture of the screen, which cameras draw at a share of its size.</summary>
    void BeginFrame(int width, int height, float sceneScale);

    /// <summary>Draws into the target of the list's camera, or on the screen when it has none.</summary>
    void Draw(DrawList list);

    /// <summary>Finishes the picture of the screen by drawing the overlay on it.</summary>
    void EndFrame(Overlay overlay);

    /// <summary>Copies a render texture, or without one the finished screen, into a texture of the same size.</summary>
    void ReadPixels(RenderTexture? source, Texture destination);
}
