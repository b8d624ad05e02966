/*
 * Renders small scenes to a 100x100 picture and checks the colours at chosen pixels. The
 * constructor ties the engine to a hidden window's device and adds a camera with a blue
 * background, so blue means that nothing was drawn there. Card puts an unlit square of one colour
 * into the scene, Rendering.Capture draws a frame, and ColorAt projects the card's position
 * through the same camera to find the pixel to read. A test that moved the camera between the
 * capture and the lookup would read the wrong place.
 */
namespace Quorral.Desktop.Tests;

/// <summary>Draws through the real device and reads the pixels back.</summary>
public sealed class PictureTests : IDisposable
{
    private const int Side = 100;

    private static readonly Color Red = new(1, 0, 0);
    private static readonly Color Green = new(0, 1, 0);
    private static readonly Color Blue = new(0, 0, 1);

    private readonly GlWindow _window = GlWindow.OpenHidden();
    private readonly TestEngine _engine = new();
    private readonly Camera _camera;

    public PictureTests()
    {
        // The fixed pixel positions in the tests and the quad in Cover count on this size.
        Screen.Resize(Side, Side);
        Rendering.Device = _window.Device;
        _camera = new SceneObject("Camera").Add(new Camera { Background = Blue });
    }

    private RenderSystem Rendering => _engine.Runtime.Rendering;

    public void Dispose()
    {
        // The engine goes first, because its rendering still holds the device that belongs to the
        // window.
        _engine.Dispose();
        _window.Dispose();
    }

    [Fact]
    public void ThingsAppearWhereTheCameraSaysMirroredOrNotButNeverFromBehind()
    {
        var plain = Card(new Vector3(3, 3, 10), Red);
        var mirrored = Card(new Vector3(-3, 3, 10), Green);
        // A negative scale on one axis reverses the winding of the triangles, yet the card must
        // still count as facing the camera. The half turn below shows the true back, so blue is
        // expected there.
        mirrored.LocalScale = new Vector3(-1, 1, 1);
        var turnedAway = Card(new Vector3(0, -3, 10), Red);
        turnedAway.EulerAngles = new Vector3(0, 180, 0);

        var picture = Rendering.Capture();

        Assert.Equal([Red, Green, Blue], new[] { plain, mirrored, turnedAway }.Select(card => ColorAt(picture, card)));
    }

    [Fact]
    public void FogTakesOverWithDistanceUntilItIsSwitchedOff()
    {
        // The fog runs from 6 to 9, between the cards at depths 5 and 10: the near one must keep
        // its pure red, the far one must be wholly the gradient's green.
        var fog = _camera.Owner.Add(
            new CameraFog
            {
                Near = 6,
                Far = 9,
                DistanceGradient = new((0, Green)),
            }
        );
        var near = Card(new Vector3(-1.5f, 0, 5), Red);
        var far = Card(new Vector3(3, 0, 10), Red);

        var picture = Rendering.Capture();
        Assert.Equal((Red, Green), (ColorAt(picture, near), ColorAt(picture, far)));

        fog.Enabled = false;
        Assert.Equal(Red, ColorAt(Rendering.Capture(), far));
    }

    [Fact]
    public void TheSkyRepaintsAllThatNothingCoversEveryFrame()
    {
        var sky = new Material();
        foreach (var property in (string[])[Material.SkyColor, Material.HorizonColor, Material.GroundColor])
            sky.SetColor(property, Green);
        _camera.Sky = sky;
        var card = Card(new Vector3(0, 0, 5), Red);
        Assert.Equal(Red, ColorAt(Rendering.Capture(), card));

        // With the card gone, its pixel must turn from red to sky; red left over from the last
        // frame would fail here.
        card.Owner.SetActive(false);
        var picture = Rendering.Capture();

        // The sky's dither may move a channel by one step.
        Assert.All(
            [ColorAt(picture, card), picture.GetPixel(1, 1), picture.GetPixel(Side - 2, Side - 2)],
            color => Assert.True(Vector4.Distance(color.ToVector(), Green.ToVector()) < 2 / 255f, $"{color}")
        );
    }

    [Theory]
    [InlineData(null)]
    [InlineData(Side / 2)]
    public void PaintedAndRenderedTexturesAreShownUprightAndClipped(int? shortSideLimit)
    {
        // With no limit or one of 50, half the side, the same positions are checked, so the limit
        // must not shift or resize what is captured.
        Rendering.ShortSideLimit = shortSideLimit;
        // Only the upper two of the four rows are painted, since y counts from the bottom. Shown
        // upright, the texture is green at height 90, while at height 10 the blue behind it shows.
        var painted = new Texture(1, 4);
        painted.SetPixel(0, 3, Green);
        painted.SetPixel(0, 2, Green);
        var rendered = new RenderTexture(Side, Side);
        new SceneObject("Portrait").Add(new Camera { Target = rendered, Background = Color.Clear });
        // The main camera draws no layer, so red in the picture can only have come through the
        // overlay's copy of the portrait.
        _camera.Mask = LayerMask.None;
        Card(new Vector3(0, 1.5f, 5), Red);
        Rendering.DrawingOverlay += overlay =>
        {
            Cover(overlay.Use(rendered));
            // The clip keeps the leftmost 20 pixels: x 10 is painted, x 90 at the same height
            // stays blue.
            Cover(overlay.Use(painted, clip: new Rect(0, 0, 20, Side)));
        };

        var picture = Rendering.Capture();

        Assert.Equal((Red, Blue), (picture.GetPixel(50, 75), picture.GetPixel(50, 25)));
        Assert.Equal(
            (Green, Blue, Blue),
            (picture.GetPixel(10, 90), picture.GetPixel(10, 10), picture.GetPixel(90, 90))
        );
        Assert.Equal((Red, Color.Clear), (rendered.Read().GetPixel(50, 75), rendered.Read().GetPixel(50, 25)));
    }

    /// <summary>
    /// The quad is given by its middle (50, 50) and two half sides of 50, so it spans 0 to 100 both
    /// ways.
    /// </summary>
    private static void Cover(FlatGeometry geometry) =>
        geometry.AddQuad(
            new Vector3(Screen.Size / 2, 0),
            Vector3.UnitX * Side / 2,
            Vector3.UnitY * Side / 2,
            Color.White
        );

    private static Transform Card(Vector3 place, Color color)
    {
        // The corners make a square of 2 by 2 units whose normal points to negative z, towards a
        // camera at the origin. Their order decides which side is the front, so changing it would
        // hide the cards.
        Vector3[] corners = [new(-1, -1, 0), new(-1, 1, 0), new(1, 1, 0), new(1, -1, 0)];
        var mesh = new Mesh(
            [.. corners.Select(corner => new Vertex(corner, -Vector3.UnitZ, color))],
            [0, 1, 2, 0, 2, 3]
        );
        var card = new SceneObject("Card").Add(
            new MeshRenderer
            {
                Mesh = mesh,
                Material = new() { Lit = false },
            }
        );
        card.Transform.Position = place;
        return card.Transform;
    }

    private Color ColorAt(Texture picture, Transform thing)
    {
        var place = _camera.WorldToScreen(thing.Position);
        return picture.GetPixel((int)place.X, (int)place.Y);
    }
}
