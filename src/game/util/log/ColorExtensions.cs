/*
 * Computes brightness, extremes, limits and blends for float colours and byte colours. Much of it
 * lifts a colour into a four-part vector through Channels, works on the parts together, and goes
 * back through ToColor or ToColor32. Those two take a fixed alpha or, when given null, the
 * vector's own. Byte results drop their fraction instead of rounding.
 */
namespace Varnwick.Util;

/// <summary>Colour arithmetic, and colour markers for log texts. <c>isRGBA</c> says whether alpha takes part.</summary>
public static partial class ColorExtensions
{
    private const float OneThird = 1f / 3;

    /// <summary>
    /// Each of the four weight sets adds up to 1, so a weighed grey keeps its level apart from
    /// rounding.
    /// </summary>
    private static readonly Vector3 CommonWeights = new(0.21f, 0.72f, 0.07f);
    private static readonly Vector3 Bt709Weights = new(0.2125f, 0.7154f, 0.0721f);
    private static readonly Vector3 RmyWeights = new(0.5f, 0.419f, 0.081f);
    private static readonly Vector3 YWeights = new(0.299f, 0.587f, 0.114f);

    public static Color Complementary(this Color c) => new(1 - c.R, 1 - c.G, 1 - c.B, c.A);

    /// <summary>
    /// The subtraction covers alpha too, so the original alpha is passed in to replace it.
    /// </summary>
    public static Color32 Complementary(this Color32 c) => ToColor32(new Vector4(byte.MaxValue) - Channels(c), c.A);

    public static float GetLightness(this Color c) => (c.MaxChannel() + c.MinChannel()) / 2;

    /// <summary>
    /// The bytes are added as int and cannot overflow; halves are dropped, so 200 and 55 give 127.
    /// </summary>
    public static byte GetLightness(this Color32 c) => (byte)((c.MaxChannel() + c.MinChannel()) / 2);

    public static float GetAverage(this Color c) => (c.R + c.G + c.B) * OneThird;

    public static byte GetAverage(this Color32 c) => (byte)((c.R + c.G + c.B) * OneThird);

    public static float GetLuminosity(this Color c) => Weigh(Channels(c), CommonWeights);

    /// <summary>
    /// For 100, 200 and 50 the sum is 21 + 144 + 3.5 = 168.5, which is cut to 168.
    /// </summary>
    public static byte GetLuminosity(this Color32 c) => (byte)Weigh(Channels(c), CommonWeights);

    public static float GetLuminosity_BT709(this Color c) => Weigh(Channels(c), Bt709Weights);

    public static byte GetLuminosity_BT709(this Color32 c) => (byte)Weigh(Channels(c), Bt709Weights);

    public static float GetLuminosity_RMY(this Color c) => Weigh(Channels(c), RmyWeights);

    public static byte GetLuminosity_RMY(this Color32 c) => (byte)Weigh(Channels(c), RmyWeights);

    public static float GetLuminosity_Y(this Color c) => Weigh(Channels(c), YWeights);

    public static byte GetLuminosity_Y(this Color32 c) => (byte)Weigh(Channels(c), YWeights);

    public static float MaxChannel(this Color c, bool isRGBA = false) => Largest(Channels(c), isRGBA);

    public static byte MaxChannel(this Color32 c, bool isRGBA = false) => (byte)Largest(Channels(c), isRGBA);

    /// <summary>
    /// The smallest part is the negated largest of the negated parts: 0.2, 0.5 and 0.8 give -0.2,
    /// and so 0.2.
    /// </summary>
    public static float MinChannel(this Color c, bool isRGBA = false) => -Largest(-Channels(c), isRGBA);

    public static byte MinChannel(this Color32 c, bool isRGBA = false) => (byte)-Largest(-Channels(c), isRGBA);

    /// <summary>
    /// Without isRGBA the result is opaque, and neither input's alpha survives.
    /// </summary>
    public static Color Min(this Color a, Color b, bool isRGBA = false) =>
        ToColor(Vector4.Min(Channels(a), Channels(b)), isRGBA ? null : 1);

    public static Color32 Min(this Color32 a, Color32 b, bool isRGBA = false) =>
        ToColor32(Vector4.Min(Channels(a), Channels(b)), isRGBA ? null : byte.MaxValue);

    public static Color Max(this Color a, Color b, bool isRGBA = false) =>
        ToColor(Vector4.Max(Channels(a), Channels(b)), isRGBA ? null : 1);

    public static Color32 Max(this Color32 a, Color32 b, bool isRGBA = false) =>
        ToColor32(Vector4.Max(Channels(a), Channels(b)), isRGBA ? null : byte.MaxValue);

    /// <summary>
    /// Unlike Min and Max, this keeps the colour's own alpha when isRGBA is false.
    /// </summary>
    public static Color Clamp(this Color c, float min, float max, bool isRGBA = false) =>
        ToColor(Channels(c).Clamp(new Vector4(min), new Vector4(max)), isRGBA ? null : c.A);

    public static Color32 Clamp(this Color32 c, byte min, byte max, bool isRGBA = false) =>
        ToColor32(Channels(c).Clamp(new Vector4(min), new Vector4(max)), isRGBA ? null : c.A);

    public static Color Clamp01(this Color c, bool isRGBA = false) => Clamp(c, 0, 1, isRGBA);

    public static Color Lerp(this Color c1, Color c2, float t, bool isRGBA) =>
        LerpUnclamped(c1, c2, Math.Clamp(t, 0, 1), isRGBA);

    public static Color32 Lerp(this Color32 c1, Color32 c2, float t, bool isRGBA) =>
        ToColor32(Channels(c1).Lerp(Channels(c2), t), isRGBA ? null : byte.MaxValue);

    /// <summary>
    /// A t outside 0 to 1 extrapolates: from 0.2 to 0.6, a t of 1.5 gives 0.8.
    /// </summary>
    public static Color LerpUnclamped(this Color c1, Color c2, float t, bool isRGBA) =>
        ToColor(Vector4.Lerp(Channels(c1), Channels(c2), t), isRGBA ? null : 1);

    private static Vector4 Channels(Color c) => c.ToVector();

    /// <summary>
    /// Widening to float lets parts go negative without wrapping round, as MinChannel needs.
    /// </summary>
    private static Vector4 Channels(Color32 c) => new(c.R, c.G, c.B, c.A);

    private static Color ToColor(Vector4 v, float? alpha) => new(v.X, v.Y, v.Z, alpha ?? v.W);

    private static Color32 ToColor32(Vector4 v, byte? alpha) =>
        new((byte)v.X, (byte)v.Y, (byte)v.Z, alpha ?? (byte)v.W);

    /// <summary>
    /// Dropping the fourth part keeps alpha out of the brightness.
    /// </summary>
    private static float Weigh(Vector4 channels, Vector3 weights) => Vector3.Dot(channels.AsVector3(), weights);

    private static float Largest(Vector4 v, bool isRGBA) =>
        Math.Max(Math.Max(v.X, v.Y), isRGBA ? Math.Max(v.Z, v.W) : v.Z);
}
