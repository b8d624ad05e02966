namespace Varnwick.Util.SimpleTF;

/// <summary>Names the place, rotation and scale of its object as a pose that animators can move things to.</summary>
public sealed class SimpleTransformInfo : Behaviour
{
    public string Key = "";
}
