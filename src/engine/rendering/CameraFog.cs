namespace Quorral.Engine.Rendering;

/// <summary>Fades what the camera beside it sees with distance and with depth below the track.</summary>
public sealed class CameraFog : Behaviour
{
    /// <summary>The fog's colour and density from <see cref="Near"/> to <see cref="Far"/>; it thickens towards the last key.</summary>
    public Gradient DistanceGradient = Gradient.White;
    public float DistanceIntensity = 1;
    public float Near = 110;
    public float Far = 440;

    /// <summary>The fog's colour and density from the height <see cref="Top"/> down to <see cref="Bottom"/>.</summary>
    public Gradient HeightGradient = Gradient.White;
    public float HeightIntensity = 1;
    public float Top = -10;
    public float Bottom = -440;

    /// <summary>The distance fog where it is thickest; alpha is its density.</summary>
    public Color DistanceColor => Thickest(DistanceGradient, DistanceIntensity);

    /// <summary>The height fog where it is thickest; alpha is its density.</summary>
    public Color HeightColor => Thickest(HeightGradient, HeightIntensity);

    /// <summary>Makes both fogs the colours that this sky has behind them.</summary>
    public void MatchSky(Material sky)
    {
        DistanceGradient = new Gradient((0, sky.GetColor(Material.HorizonColor)));
        HeightGradient = new Gradient((0, sky.GetColor(Material.GroundColor)));
    }

    private static Color Thickest(Gradient gradient, float intensity)
    {
        var color = gradient.Evaluate(1);
        return new Color(color.R, color.G, color.B, color.A * Math.Clamp(intensity, 0, 1));
    }
}
