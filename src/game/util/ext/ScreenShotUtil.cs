/*
 * Turns a camera's view into a PNG on disk. SaveScene checks and creates the folder, SaveInto
 * checks the name and camera and builds the path, and Shoot makes the picture that SaveInto
 * encodes and writes. A missing argument is logged and nothing is written; an exception is logged
 * only if SafeFile.IsFailure accepts it, and otherwise reaches the caller.
 */
namespace Varnwick.Util;

/// <summary>Saves what a camera sees as a square PNG file.</summary>
public static class ScreenShotUtil
{
    private const string Tag = "[ScreenShotUtil.SaveScene] ";
    private const string Extension = ".png";

    // Smaller pictures are resampled once, which softens their edges.
    private const int SharpSize = 1024;

    public static void SaveScene(string? folder, string? fileName, Camera? camera, int outputSize)
    {
        if (string.IsNullOrEmpty(folder))
        {
            Log.Error(Tag + "폴더 경로가 정상적이지 않습니다.");
            return;
        }
        try
        {
            Directory.CreateDirectory(folder);
            SaveInto(Path.TrimEndingDirectorySeparator(folder), fileName, camera, outputSize);
        }
        catch (Exception exception) when (SafeFile.IsFailure(exception))
        {
            Log.Error(Tag + exception.Message);
        }
    }

    private static void SaveInto(string folder, string? fileName, Camera? camera, int size)
    {
        if (string.IsNullOrEmpty(fileName))
        {
            Log.Error(Tag + "파일 이름이 지정되지 않았습니다.");
        }
        else if (!camera.Exists())
        {
            Log.Error(Tag + "카메라가 지정되지 않았습니다.");
        }
        else
        {
            var path = $"{folder}/{fileName}{(fileName.Contains(Extension) ? "" : Extension)}";
            SafeFile.Write(path, Shoot(camera, size).EncodePng());
            Log.Info("<color=#00ff55>화면 저장을 완료했습니다.</color>\n" + path);
        }
    }

    private static Texture Shoot(Camera camera, int size)
    {
        // A camera that already has a target is not drawn again, so the picture shows what that
        // target holds now.
        var drawn = camera.Target ?? new RenderTexture(size, size);
        if (camera.Target is null)
            drawn.Capture(camera);
        var picture = new Texture(size, size);
        // Picture counts this rectangle from the top, so the offset selects the bottom left
        // square: height 1080 and size 512 start at 568 and end at the last row.
        drawn.Picture(picture, new Rect(0, drawn.Height - size, size, size));
        if (size < SharpSize)
            TextureScaleUtil.ChangeScale(picture, size, size, useBilinear: true);
        return picture;
    }
}
