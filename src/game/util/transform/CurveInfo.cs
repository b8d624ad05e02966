namespace Varnwick.Util.SimpleTF;

/// <summary>A timing curve under a name.</summary>
public sealed class CurveInfo
{
    public string Key = "";
    public Curve Curve = new();
}
