/*
 * Tries out helpers that search a scene tree, size a rectangle, pad a partly filled mask, shrink a
 * texture and save a screenshot. xUnit makes a new instance for each case, so the engine in the
 * field starts before the test body and is disposed after it.
 */
using Quorral.Engine.Rendering;
using Quorral.Engine.UI;
using static Varnwick.Util.UIBehaviourExtensions;

namespace Quorral.Game.Tests.Util;

public sealed class SceneHelperTests : IDisposable
{
    /// <summary>
    /// Slot_A holds a child of its own name, so a search has two to tell apart; Slot_C is hidden
    /// only through its parent.
    /// </summary>
    private const string Tree = """
        children:
          - { name: Slot_A, children: [{ name: Slot_A }, { name: Slot_B }] }
          - { name: Hidden, active: false, children: [{ name: Slot_C }] }
        """;

    private readonly TestEngine _engine = new(("Tree.yaml", Tree));

    public void Dispose() => _engine.Dispose();

    [Fact]
    public void Searches_go_depth_first_and_can_skip_hidden_branches()
    {
        var root = TestEngine.Spawn("Tree").Transform;
        Assert.Equal(["A", "B", "C"], root.GetChildNames("Slot_"));
        Assert.Equal(["A", "B"], root.GetChildNames("Slot_", isActiveOnly: true));

        var outer = root.FindRecursive("Slot_A")!;
        // GetChildWith gives back outer itself, while FindRecursive looks beneath outer and finds
        // the inner Slot_A.
        Assert.Same(outer, outer.GetChildWith("Slot_A"));
        Assert.Same(outer.GetChild(0), outer.FindRecursive("Slot_A"));
    }

    [Fact]
    public void Sizes_cover_or_fit_and_keep_their_shape()
    {
        // The ratios here are 2 and 4, and covering takes the larger, 4, for 400 by 200; fitting
        // below takes the smaller, 0.5, for 50 by 25.
        Assert.Equal(new Vector2(400, 200), CalcMinSize(new(100, 50), new(200, 200)));
        Assert.Equal(new Vector2(100, 50), CalcMinSize(new(100, 50), new(-1, 20)));
        Assert.Equal(new Vector2(50, 25), CalcMaxSize(new(100, 50), new(50, 50)));
        Assert.Equal(Vector2.Zero, CalcMaxSize(new(100, 50), new(0, 50)));
    }

    /// <summary>
    /// Half of a 200 by 100 mask leaves 100 across or 50 up to pad, and a centred origin splits
    /// that between two sides.
    /// </summary>
    [Theory]
    [InlineData(FillOrigin.Center, 50, 25, 50, 25)]
    [InlineData(FillOrigin.Left, 0, 0, 100, 0)]
    [InlineData(FillOrigin.Top, 0, 50, 0, 0)]
    [InlineData(FillOrigin.Vertical, 0, 25, 0, 25)]
    [InlineData(FillOrigin.RightTop, 100, 50, 0, 0)]
    [InlineData(FillOrigin.CenterBottom, 50, 0, 50, 50)]
    public void A_half_filled_mask_is_padded_away_from_its_origin(
        FillOrigin origin,
        float left,
        float bottom,
        float right,
        float top
    )
    {
        var mask = SceneObject.CreateRect("Bar").Add<Mask>();
        ((UiRect)mask.Transform).Size = new Vector2(200, 100);
        mask.SetFill(origin, 0.5f);
        Assert.Equal(new Edges(left, bottom, right, top), mask.Padding);
    }

    [Theory]
    [InlineData(false, 2)]
    [InlineData(true, 1.5f)]
    public void A_halved_texture_samples_its_source(bool useBilinear, float secondPlace)
    {
        var texture = new Texture(4, 4);
        // Red grows by a quarter per column and green per row, so a sampled channel times four
        // gives its source place: 0.375 means 1.5.
        for (var i = 0; i < 16; i++)
            texture.SetPixel(i % 4, i / 4, new Color(i % 4 / 4f, i / 4 / 4f, 0));
        TextureScaleUtil.ChangeScale(texture, 2, 2, useBilinear);

        Assert.Equal(Color.Black, texture.GetPixel(0, 0));
        Assert.Equal(secondPlace / 4, texture.GetPixel(1, 0).R, 0.01f);
        Assert.Equal(secondPlace / 4, texture.GetPixel(0, 1).G, 0.01f);
    }

    [Fact]
    public void A_screenshot_gets_its_folder_and_ending_and_leaves_the_camera_as_it_was()
    {
        using var folder = new TempFolder();
        var camera = new SceneObject("Camera").Add<Camera>();
        ScreenShotUtil.SaveScene(folder["shots"] + "/", "hero", camera, 8);

        Assert.True(File.Exists(folder["shots/hero.png"]));
        Assert.Null(camera.Target);
        Assert.Empty(_engine.Errors);
    }
}
