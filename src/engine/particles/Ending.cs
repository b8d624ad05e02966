namespace Quorral.Engine.Particles;

/// <summary>What becomes of an emitter's object once it and the emitters under it have played out.</summary>
public enum Ending
{
    Stay,
    Hide,
    Destroy,
}
