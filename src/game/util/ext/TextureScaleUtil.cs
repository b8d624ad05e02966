/*
 * Resamples a texture to a new size and puts the result back into the same object. ChangeScale
 * rejects bad input with an error log, Resample fills a separate target row by row, and Blend
 * supplies the bilinear colours. The source is replaced only after all rows are done, so the
 * workers never read pixels that were already scaled.
 */
namespace Varnwick.Util;

/// <summary>Resizes a texture in place, sharing the rows among the processors.</summary>
public static class TextureScaleUtil
{
    private const string Tag = "[TextureScaleUtil.ChangeScale] ";

    public static void ChangeScale(Texture? texture, int width, int height, bool useBilinear)
    {
        if (texture is null or RenderTexture)
            Log.Error(Tag + "텍스쳐가 정상적이지 않습니다.");
        else if (width <= 0 || height <= 0)
            Log.Error($"{Tag}{(width <= 0 ? nameof(width) : nameof(height))} 가 정상적이지 않습니다.");
        else
            texture.Replace(width, height, Resample(texture, new Texture(width, height), useBilinear).Pixels);
    }

    private static Texture Resample(Texture source, Texture target, bool useBilinear)
    {
        // Bilinear sampling reads one pixel beyond its place, so it spans one less.
        var span = new Vector2(source.Width, source.Height) - new Vector2(useBilinear ? 1 : 0);
        // Source pixels per target pixel. Widths 4 to 8 give 3 / 8 = 0.375 when bilinear, so x = 7
        // reads place 2.625, between pixels 2 and 3.
        var ratio = span / new Vector2(target.Width, target.Height);
        var isShared = Math.Min(Environment.ProcessorCount, target.Height) > 1;
        if (isShared)
            Log.Info("Scaleing Process Begin.");
        // Returns only when the rows are finished. Each call writes its own row and only reads the
        // source.
        Parallel.For(0, target.Height, ScaleRow);
        if (isShared)
            Log.Info("Scaleing Process End.");
        return target;

        void ScaleRow(int y)
        {
            for (var x = 0; x < target.Width; x++)
            {
                var place = ratio * new Vector2(x, y);
                target.SetPixel(x, y, useBilinear ? Blend(source, place) : source.GetPixel((int)place.X, (int)place.Y));
            }
        }
    }

    private static Color Blend(Texture source, Vector2 place)
    {
        var (x, y) = ((int)place.X, (int)place.Y);
        // Held at the last pixel, so a source one pixel wide or high blends with itself.
        var (nextX, nextY) = (Math.Min(x + 1, source.Width - 1), Math.Min(y + 1, source.Height - 1));
        return Color.Lerp(AlongRow(y), AlongRow(nextY), place.Y - y);

        Color AlongRow(int row) => Color.Lerp(source.GetPixel(x, row), source.GetPixel(nextX, row), place.X - x);
    }
}
