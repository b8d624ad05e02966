using System.Globalization;
using System.Xml;
using System.Xml.Linq;
using Quorral.Engine.Rendering;
using Svg.Skia;

namespace Quorral.Engine.UI;

/// <summary>A picture for the interface. A drawing is only rasterised once it is shown, and as finely as it is shown.</summary>
public partial class Sprite : Asset, IFileAsset
{
    private const string SliceAttribute = "data-slice";
    private const float SmallestScale = 1 / 8f;
    private const float WorldScale = 2;
    private const float LargestSide = 2048;

    // The first drawing with text pays for the machinery that lays it out and for finding the system's fonts.
    private const string TextSample = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 8 8"><text font-family="sans-serif">a</text></svg>
        """;

    private readonly Dictionary<(float Scale, bool InWorld, bool Repeats), Texture> _rasters = [];
    private readonly string _drawing = "";
    private readonly Texture? _texture;
    private Task<SKSvg>? _parsing;
    private bool _isBroken;

    private Sprite(string drawing, Vector2 size) => (_drawing, Size) = (drawing, size);

    private protected Sprite(Texture texture) =>
        (_texture, Size) = (texture, new Vector2(texture.Width, texture.Height));

    public static IReadOnlyList<string> Extensions { get; } = [".svg"];

    /// <summary>The texture coordinates of a whole picture.</summary>
    public static Rect WholeUv => new(0, 0, 1, 1);

    /// <summary>The size it was drawn at, in interface units.</summary>
    public Vector2 Size { get; private protected set; }

    /// <summary>Shows a texture, such as a rendered thumbnail, wherever a sprite is wanted.</summary>
    public static Sprite FromTexture(Texture texture) => new(texture);

    public static Asset Read(string file, string text)
    {
        XElement root;
        try
        {
            root = XElement.Parse(text);
        }
        catch (XmlException exception)
        {
            throw new ContentException(file, exception.LineNumber, $"expected an SVG drawing: {exception.Message}");
        }

        if (Numbers(root, "viewBox") is not [_, _, > 0 and var width, > 0 and var height])
            throw new ContentException(file, 1, "expected a viewBox of four numbers");
        Edges? border = Numbers(root, SliceAttribute) switch
        {
            [] => default(Edges),
            [var all] => new Edges(all, all, all, all),
            [var left, var bottom, var right, var top] => new Edges(left, bottom, right, top),
            _ => null,
        };
        if (border is not { Total: var total } || !(total.X <= width && total.Y <= height))
            throw new ContentException(
                file,
                1,
                $"expected {SliceAttribute}=\"left bottom right top\" within the viewBox"
            );
        return new Sprite(text, new Vector2(width, height)) { Border = border.Value };
    }

    /// <summary>Readies the parser for drawings with text on the thread pool, before any is shown.</summary>
    public static Task WarmUp() =>
        Task.Run(() =>
        {
            using var sample = SKSvg.CreateFromSvg(TextSample);
        });

    /// <summary>A picture fine enough to be shown at a size in interface units.</summary>
    public Texture TextureFor(Vector2 shownSize, Density density, bool repeats = false)
    {
        if (_texture is not null)
            return _texture;
        var stretch = shownSize / Size * density.PixelsPerUnit;
        var scale = density.InWorld
            ? WorldScale
            : Density.RoundUp(Math.Max(SmallestScale, Math.Max(stretch.X, stretch.Y)));
        var key = (Scale: Math.Min(scale, LargestSide / Math.Max(Size.X, Size.Y)), density.InWorld, repeats);
        if (!_rasters.TryGetValue(key, out var raster))
            _rasters[key] = raster = Rasterise(key.Scale, mipmaps: density.InWorld, repeats);
        return raster;
    }

    private static float[] Numbers(XElement element, string attribute) =>
        Array.ConvertAll(
            (element.Attribute(attribute)?.Value ?? "").Split([' ', ','], StringSplitOptions.RemoveEmptyEntries),
            text => float.TryParse(text, CultureInfo.InvariantCulture, out var number) ? number : float.NaN
        );

    // A drawing that cannot be parsed is left blank, and said so once, like any broken picture.
    private SKSvg? Parsed(Task<SKSvg> parsing)
    {
        try
        {
            return parsing.GetAwaiter().GetResult();
        }
        catch (Exception exception)
        {
            if (!_isBroken)
                Log.Exception(exception, this);
            _isBroken = true;
            return null;
        }
    }

    // Painted on demand: a shown picture's pixels then live only on the device, painted again if ever asked for. The
    // drawing is parsed on the thread pool meanwhile, side by side with the others that the same frame shows.
    private Texture Rasterise(float scale, bool mipmaps, bool repeats)
    {
        var (width, height) = ((int)MathF.Ceiling(Size.X * scale), (int)MathF.Ceiling(Size.Y * scale));
        var drawing = _drawing;
        var parsing = _parsing ??= Task.Run(() => SKSvg.CreateFromSvg(drawing));
        return Texture.PaintOnDemand(
            width,
            height,
            canvas =>
            {
                if (Parsed(parsing)?.Picture is not { } picture)
                    return;
                canvas.Scale(width / picture.CullRect.Width, height / picture.CullRect.Height);
                canvas.DrawPicture(picture);
            },
            mipmaps,
            repeats
        );
    }
}
