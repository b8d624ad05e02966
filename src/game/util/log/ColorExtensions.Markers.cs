/*
 * Offers colour names as markers for log texts, each passing its text and a fixed code to
 * WithColor, which drops the code and returns the same string. A null text therefore comes back
 * null, and chained markers leave the text unchanged. A code holds red, green and blue as two hex
 * digits each, from 00 to ff, or 0 to 255. WithColor is the one place through which the codes
 * pass, so a change there reaches all the markers.
 */
namespace Varnwick.Util;

public static partial class ColorExtensions
{
    /// <summary>Marks a log text with a colour. The console is plain text, so the text comes back as it is.</summary>
    public static string WithColor(this string s, string color) => s;

    /// <summary>
    /// The code reads in pairs: c7 is red 199, 15 is green 21 and 85 is blue 133.
    /// </summary>
    public static string MediumVioletRed(this string s) => s.WithColor("#c71585");

    public static string DeepPink(this string s) => s.WithColor("#ff1493");

    public static string PaleVioletRed(this string s) => s.WithColor("#db7093");

    public static string HotPink(this string s) => s.WithColor("#ff69b4");

    /// <summary>
    /// Slightly deeper than Pink in spite of the name: green and blue are 182 and 193 here, against
    /// 192 and 203 there.
    /// </summary>
    public static string LightPink(this string s) => s.WithColor("#ffb6c1");

    public static string Pink(this string s) => s.WithColor("#ffc0cb");

    /// <summary>
    /// Red alone at 139, a little brighter than Maroon, which has red alone at 128.
    /// </summary>
    public static string DarkRed(this string s) => s.WithColor("#8b0000");

    /// <summary>
    /// Red at its full 255 with no green or blue, the brightest of the pure reds here.
    /// </summary>
    public static string Red(this string s) => s.WithColor("#ff0000");

    public static string Firebrick(this string s) => s.WithColor("#b22222");

    public static string Crimson(this string s) => s.WithColor("#dc143c");

    public static string IndianRed(this string s) => s.WithColor("#cd5c5c");

    public static string LightCoral(this string s) => s.WithColor("#f08080");

    public static string Salmon(this string s) => s.WithColor("#fa8072");

    public static string DarkSalmon(this string s) => s.WithColor("#e9967a");

    public static string LightSalmon(this string s) => s.WithColor("#ffa07a");

    /// <summary>
    /// With red full and blue at 0, green alone sets the hue: 69 here, 140 in DarkOrange, 165 in
    /// Orange, 215 in Gold and 255 in Yellow.
    /// </summary>
    public static string OrangeRed(this string s) => s.WithColor("#ff4500");

    public static string Tomato(this string s) => s.WithColor("#ff6347");

    public static string DarkOrange(this string s) => s.WithColor("#ff8c00");

    /// <summary>
    /// Differs from Tomato by a green of 127 against 99 and a blue of 80 against 71.
    /// </summary>
    public static string Coral(this string s) => s.WithColor("#ff7f50");

    public static string Orange(this string s) => s.WithColor("#ffa500");

    public static string DarkKhaki(this string s) => s.WithColor("#bdb76b");

    public static string Gold(this string s) => s.WithColor("#ffd700");

    public static string Khaki(this string s) => s.WithColor("#f0e68c");

    public static string PeachPuff(this string s) => s.WithColor("#ffdab9");

    /// <summary>
    /// Red and green both at 255 with no blue; LightYellow keeps those two and raises blue to 224.
    /// </summary>
    public static string Yellow(this string s) => s.WithColor("#ffff00");

    public static string PaleGoldenrod(this string s) => s.WithColor("#eee8aa");

    public static string Moccasian(this string s) => s.WithColor("#ffe4b5");

    public static string PapyaWhip(this string s) => s.WithColor("#ffefd5");

    public static string LemonChiffon(this string s) => s.WithColor("#fffacd");

    public static string LightYellow(this string s) => s.WithColor("#ffffe0");

    /// <summary>
    /// Half-strength red, 128 of 255. Olive, Teal, Navy and Purple use the same level in their own
    /// channels.
    /// </summary>
    public static string Maroon(this string s) => s.WithColor("#800000");

    public static string Brown(this string s) => s.WithColor("#a52a2a");

    public static string SaddleBrown(this string s) => s.WithColor("#8b4513");

    public static string Sienna(this string s) => s.WithColor("#a0522d");

    public static string Chocolate(this string s) => s.WithColor("#d2691e");

    /// <summary>
    /// Darker than Goldenrod in each channel: 184, 134 and 11 against 218, 165 and 32.
    /// </summary>
    public static string DarkGoldenrod(this string s) => s.WithColor("#b8860b");

    public static string Peru(this string s) => s.WithColor("#cd853f");

    public static string RosyBrown(this string s) => s.WithColor("#bc8f8f");

    public static string Goldenrod(this string s) => s.WithColor("#daa520");

    public static string SandyBrown(this string s) => s.WithColor("#f4a460");

    /// <summary>
    /// The channels fall from red to blue, 210, 180 and 140, which gives a pale brown.
    /// </summary>
    public static string Tan(this string s) => s.WithColor("#d2b48c");

    public static string Burlywood(this string s) => s.WithColor("#deb887");

    public static string Wheat(this string s) => s.WithColor("#f5deb3");

    public static string NavajoWhite(this string s) => s.WithColor("#ffdead");

    public static string Bisque(this string s) => s.WithColor("#ffe4c4");

    public static string BlanchedAlmond(this string s) => s.WithColor("#ffebcd");

    public static string Cornsilk(this string s) => s.WithColor("#fff8dc");

    /// <summary>
    /// Green alone at 100, below the 128 of Green.
    /// </summary>
    public static string DarkGreen(this string s) => s.WithColor("#006400");

    /// <summary>
    /// Only half-strength green, 128 of 255; the full 255 belongs to Lime.
    /// </summary>
    public static string Green(this string s) => s.WithColor("#008000");

    public static string DarkOliveGreen(this string s) => s.WithColor("#556b2f");

    public static string ForestGreen(this string s) => s.WithColor("#228b22");

    /// <summary>
    /// Darker than DarkSeaGreen in spite of the names: 46, 139 and 87 here, against 143, 188 and
    /// 143 there.
    /// </summary>
    public static string SeaGreen(this string s) => s.WithColor("#2e8b57");

    public static string Olive(this string s) => s.WithColor("#808000");

    public static string OliveDrab(this string s) => s.WithColor("#6b8e23");

    public static string MediumSeaGreen(this string s) => s.WithColor("#3cb371");

    public static string LimeGreen(this string s) => s.WithColor("#32cd32");

    /// <summary>
    /// Full green with nothing else, so this and not Green is the counterpart of Red and Blue.
    /// </summary>
    public static string Lime(this string s) => s.WithColor("#00ff00");

    /// <summary>
    /// Lime with blue raised to 127, which is about half strength.
    /// </summary>
    public static string SpringGreen(this string s) => s.WithColor("#00ff7f");

    public static string MediumSpringGreen(this string s) => s.WithColor("#00fa9a");

    public static string DarkSeaGreen(this string s) => s.WithColor("#8fbc8f");

    public static string MediumAquamarine(this string s) => s.WithColor("#66cdaa");

    public static string YellowGreen(this string s) => s.WithColor("#9acd32");

    /// <summary>
    /// Almost the same as Charteuse: 124, 252 and 0 here, against 127, 255 and 0 there.
    /// </summary>
    public static string LawnGreen(this string s) => s.WithColor("#7cfc00");

    public static string Charteuse(this string s) => s.WithColor("#7fff00");

    public static string LightGreen(this string s) => s.WithColor("#90ee90");

    public static string GreenYellow(this string s) => s.WithColor("#adff2f");

    public static string PaleGreen(this string s) => s.WithColor("#98fb98");

    /// <summary>
    /// Green and blue both at 128, just under DarkCyan, which has both at 139.
    /// </summary>
    public static string Teal(this string s) => s.WithColor("#008080");

    public static string DarkCyan(this string s) => s.WithColor("#008b8b");

    public static string LightSeaGreen(this string s) => s.WithColor("#20b2aa");

    public static string CadetBlue(this string s) => s.WithColor("#5f9ea0");

    /// <summary>
    /// Green 206 and blue 209 are nearly level and red is 0; MediumTurquoise adds a red of 72.
    /// </summary>
    public static string DarkTurquoise(this string s) => s.WithColor("#00ced1");

    public static string MediumTurquoise(this string s) => s.WithColor("#48d1cc");

    public static string Turquoise(this string s) => s.WithColor("#40e0d0");

    /// <summary>
    /// Carries the same code as Cyan, so the two names are interchangeable.
    /// </summary>
    public static string Aqua(this string s) => s.WithColor("#00ffff");

    public static string Cyan(this string s) => s.WithColor("#00ffff");

    public static string Aquamarine(this string s) => s.WithColor("#7fffd4");

    /// <summary>
    /// Green and blue stand level at 238, and a red of 175 washes the colour out.
    /// </summary>
    public static string PaleTurquoise(this string s) => s.WithColor("#afeeee");

    public static string LightCyan(this string s) => s.WithColor("#e0ffff");

    /// <summary>
    /// Blue alone at 128, the first of four steps: DarkBlue has 139, MediumBlue 205 and Blue 255.
    /// </summary>
    public static string Navy(this string s) => s.WithColor("#000080");

    public static string DarkBlue(this string s) => s.WithColor("#00008b");

    public static string MediumBlue(this string s) => s.WithColor("#0000cd");

    public static string Blue(this string s) => s.WithColor("#0000ff");

    public static string MidnightBlue(this string s) => s.WithColor("#191970");

    public static string RoyalBlue(this string s) => s.WithColor("#4169e1");

    public static string SteelBlue(this string s) => s.WithColor("#4682b4");

    public static string DodgerBlue(this string s) => s.WithColor("#1e90ff");

    public static string DeepSkyBlue(this string s) => s.WithColor("#00bfff");

    public static string CornflowerBlue(this string s) => s.WithColor("#6495ed");

    /// <summary>
    /// Shares red 135 and green 206 with LightSkyBlue; only blue differs, 235 here and 250 there.
    /// </summary>
    public static string SkyBlue(this string s) => s.WithColor("#87ceeb");

    public static string LightSkyBlue(this string s) => s.WithColor("#87cefa");

    public static string LightSteelBlue(this string s) => s.WithColor("#b0c4de");

    public static string LightBlue(this string s) => s.WithColor("#add8e6");

    public static string PowderBlue(this string s) => s.WithColor("#b0e0e6");

    public static string Indigo(this string s) => s.WithColor("#4b0082");

    /// <summary>
    /// Red and blue both at 128, slightly darker than DarkMagenta with both at 139.
    /// </summary>
    public static string Purple(this string s) => s.WithColor("#800080");

    public static string DarkMagenta(this string s) => s.WithColor("#8b008b");

    public static string DarkViolet(this string s) => s.WithColor("#9400d3");

    public static string DarkSlateBlue(this string s) => s.WithColor("#483d8b");

    public static string BlueViolet(this string s) => s.WithColor("#8a2be2");

    public static string DarkOrchid(this string s) => s.WithColor("#9932cc");

    /// <summary>
    /// Carries the same code as Magenta, full red and blue without green.
    /// </summary>
    public static string Fuchsia(this string s) => s.WithColor("#ff00ff");

    public static string Magenta(this string s) => s.WithColor("#ff00ff");

    /// <summary>
    /// Lies between DarkSlateBlue and MediumSlateBlue, with a blue of 205 against 139 and 238.
    /// </summary>
    public static string SlateBlue(this string s) => s.WithColor("#6a5acd");

    public static string MediumSlateBlue(this string s) => s.WithColor("#7b68ee");

    public static string MediumOrchid(this string s) => s.WithColor("#ba55d3");

    public static string MediumPurple(this string s) => s.WithColor("#9370db");

    public static string Orchid(this string s) => s.WithColor("#da70d6");

    /// <summary>
    /// Red and blue are equal here at 238 over a green of 130; Plum and Thistle keep that balance
    /// with more green, 160 and 191.
    /// </summary>
    public static string Violet(this string s) => s.WithColor("#ee82ee");

    public static string Plum(this string s) => s.WithColor("#dda0dd");

    public static string Thistle(this string s) => s.WithColor("#d8bfd8");

    public static string Lavender(this string s) => s.WithColor("#e6e6fa");

    public static string MistyRose(this string s) => s.WithColor("#ffe4e1");

    public static string AntiqueWhite(this string s) => s.WithColor("#faebd7");

    public static string Linen(this string s) => s.WithColor("#faf0e6");

    public static string Beige(this string s) => s.WithColor("#f5f5dc");

    /// <summary>
    /// A neutral grey at 245 in each channel, 10 short of White.
    /// </summary>
    public static string WhiteSmoke(this string s) => s.WithColor("#f5f5f5");

    public static string LavenderBlush(this string s) => s.WithColor("#fff0f5");

    public static string OldLace(this string s) => s.WithColor("#fdf5e6");

    public static string AliceBlue(this string s) => s.WithColor("#f0f8ff");

    public static string Seashell(this string s) => s.WithColor("#fff5ee");

    /// <summary>
    /// Red and green at 248 under a full blue give the white a faint cool tint.
    /// </summary>
    public static string GhostWhite(this string s) => s.WithColor("#f8f8ff");

    public static string Honeydew(this string s) => s.WithColor("#f0fff0");

    public static string FloralWhite(this string s) => s.WithColor("#fffaf0");

    /// <summary>
    /// Only red falls short of 255, at 240; Honeydew lowers blue to 240 as well.
    /// </summary>
    public static string Azure(this string s) => s.WithColor("#f0ffff");

    public static string MintCream(this string s) => s.WithColor("#f5fffa");

    public static string Snow(this string s) => s.WithColor("#fffafa");

    /// <summary>
    /// Only blue falls short of 255, at 240, which leaves a slight yellow tint.
    /// </summary>
    public static string Ivory(this string s) => s.WithColor("#fffff0");

    public static string White(this string s) => s.WithColor("#ffffff");

    public static string Black(this string s) => s.WithColor("#000000");

    /// <summary>
    /// Not a neutral grey: red is 47 while green and blue are 79.
    /// </summary>
    public static string DarkSlateGray(this string s) => s.WithColor("#2f4f4f");

    public static string DimGray(this string s) => s.WithColor("#696969");

    /// <summary>
    /// Rises by 16 from channel to channel, 112, 128 and 144, so it leans towards blue.
    /// </summary>
    public static string SlateGray(this string s) => s.WithColor("#708090");

    /// <summary>
    /// Neutral at 128, and darker than DarkGray, which is neutral at 169.
    /// </summary>
    public static string Gray(this string s) => s.WithColor("#808080");

    public static string LightSlateGray(this string s) => s.WithColor("#778899");

    public static string DarkGray(this string s) => s.WithColor("#a9a9a9");

    public static string Silver(this string s) => s.WithColor("#c0c0c0");

    public static string LightGray(this string s) => s.WithColor("#d3d3d3");

    /// <summary>
    /// The lightest of the neutral greys in this last group, at 220 against 211 for LightGray and
    /// 192 for Silver.
    /// </summary>
    public static string Gainsboro(this string s) => s.WithColor("#dcdcdc");
}
