/*
 * Sets one colour channel of a graphic by assigning back a copy of its colour with that channel
 * replaced; a null graphic is skipped.
 */
namespace Varnwick.Util;

public static partial class ColorExtensions
{
    public static void SetRed(this Graphic? image, float value) => image?.Color = image.Color with { R = value };

    public static void SetGreen(this Graphic? image, float value) => image?.Color = image.Color with { G = value };

    public static void SetBlue(this Graphic? image, float value) => image?.Color = image.Color with { B = value };

    public static void SetAlpha(this Graphic? image, float value) => image?.Color = image.Color with { A = value };
}
