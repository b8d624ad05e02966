namespace Quorral;

/// <summary>The root of a portal's world, which stands on that world's centre line and says how it looks.</summary>
public sealed class PortalWorld : Behaviour
{
    public SceneObject? background;
    public Material? sky;
    public Color distanceFog;
    public Color heightFog;

    /// <summary>It is the farther world, that of the good portal and the boss portal.</summary>
    public bool IsHardMode => WaveInfo.InSameWorld(Transform.Position.X, WaveInfo.anotherDimensionPosX_Good);
}
