namespace Varnwick.Core;

public sealed partial class App
{
    /// <summary>The short side of the picture the scene is drawn at.</summary>
    public enum ResolutionType
    {
        Native,
        _720,
        _900,
        _1080,
    }

    /// <summary>Caps the resolution; a smaller screen keeps its own.</summary>
    public static void SetResolution(ResolutionType type) =>
        Runtime.Current.Rendering.ShortSideLimit = type switch
        {
            ResolutionType.Native => null,
            ResolutionType._900 => 900,
            ResolutionType._1080 => 1080,
            _ => 720,
        };
}
