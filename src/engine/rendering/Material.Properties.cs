namespace Quorral.Engine.Rendering;

// Values by name, for code and content that pick a property at run time.
public sealed partial class Material
{
    public const string MainColor = "_Color";
    public const string MainTexture = "_MainTex";
    public const string EmissionColor = "_EmissionColor";
    public const string GrayscaleAmount = "_Grayscale";

    public const string SkyColor = "_SkyColor";
    public const string HorizonColor = "_HorizonColor";
    public const string GroundColor = "_GroundColor";

    /// <summary>How quickly the horizon's colour gives way to the sky's.</summary>
    public const string SkyExponent = "_Exponent1";

    /// <summary>How quickly the horizon's colour gives way to the ground's.</summary>
    public const string GroundExponent = "_Exponent2";

    [Content]
    private Dictionary<string, Color> _colors = [];

    [Content]
    private Dictionary<string, float> _floats = [];

    public bool Has(string property) =>
        property is MainColor or MainTexture or EmissionColor or GrayscaleAmount
        || _colors.ContainsKey(property)
        || _floats.ContainsKey(property);

    public Color GetColor(string property) =>
        property switch
        {
            MainColor => Color,
            EmissionColor => Emission,
            _ => _colors.GetValueOrDefault(property),
        };

    public void SetColor(string property, Color value)
    {
        if (property == MainColor)
            Color = value;
        else if (property == EmissionColor)
            Emission = value;
        else
            _colors[property] = value;
    }

    public float GetFloat(string property) =>
        property == GrayscaleAmount ? Grayscale : _floats.GetValueOrDefault(property);

    public void SetFloat(string property, float value)
    {
        if (property == GrayscaleAmount)
            Grayscale = value;
        else
            _floats[property] = value;
    }

    /// <summary>Sets the one texture a material has, <see cref="MainTexture"/>; other names are ignored.</summary>
    public void SetTexture(string property, Texture? value)
    {
        if (property == MainTexture)
            Texture = value;
    }
}
