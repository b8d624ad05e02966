/*
 * Checks the reusable interface parts one by one: safe-area fitting, buttons, a snapping pager, a
 * popup director and the camera controller. Most tests trigger an action, run the engine for a set
 * time and read the result. Scenes for the pager and the camera come from the texts below, handed
 * to the engine when it is created.
 */
using Quorral.Engine.Rendering;
using Quorral.Engine.UI;
using Varnwick.UI;
using Varnwick.UI.Popup;
using Varnwick.UI.Util;
using Varnwick.Util.SimpleCC;
using static Varnwick.UI.Util.SafeAreaFitter;

namespace Quorral.Game.Tests.Core;

public sealed class InterfaceKitTests : IDisposable
{
    /// <summary>
    /// The row is 780 wide: five pages of 100, four gaps of 20 and 100 of padding at each end. In a
    /// view of 300 it can scroll by 480, or 120 per page, so page i is centred at position i / 4.
    /// </summary>
    private const string Pager = """
        rect: { size: [300, 100] }
        SnapScrollView: { content: Row, HLG_Contents: Row, RTF_Item: Page0, snapLimitDuration: 0.25 }
        children:
          - name: Row
            rect: { size: 100 }
            RowLayout: { spacing: 20, padding: [100, 0, 100, 0], fitWidth: true }
            children: [{ repeat: 5, name: Page$i, rect: { size: 100 } }]
        """;

    private const string Stage = """
        CameraController:
          cameraInfos: [{ key: wide, transform: Wide }, { key: close, infoCollector: Close }]
          curveInfos: [{ key: early, curve: 1 }]
        children:
          - { name: Eye, Camera: {} }
          - { name: Wide, z: -20 }
          - { name: Close, z: 4, CameraInfo: { fieldOfView: 20 } }
        """;

    /// <summary>
    /// At 20 frames a second each step lasts 0.05 s, so 0.5 s makes ten frames.
    /// </summary>
    private readonly TestEngine _engine = new(("Pager.yaml", Pager), ("Stage.yaml", Stage)) { FramesPerSecond = 20 };

    public void Dispose() => _engine.Dispose();

    /// <summary>
    /// The safe area spans 0.25 to 0.75 on both axes. For Top the inner fitter ends at 0.75 and the
    /// outer one covers the margin from 0.75 to 1. Horizontal keeps the safe width at full height
    /// even when outer.
    /// </summary>
    [Theory]
    [InlineData(false, AreaType.Top, 0, 0, 1, 0.75f)]
    [InlineData(true, AreaType.Top, 0, 0.75f, 1, 1)]
    [InlineData(true, AreaType.Left, 0, 0, 0.25f, 1)]
    [InlineData(true, AreaType.Horizontal, 0.25f, 0, 0.75f, 1)]
    public void A_fitter_covers_the_safe_side_or_the_margin(
        bool isOuter,
        AreaType type,
        float left,
        float bottom,
        float right,
        float top
    ) =>
        Assert.Equal(
            Rect.FromCorners(new(left, bottom), new(right, top)),
            new SafeAreaFitter { isOuter = isOuter, type = type }.AnchorsFor(new Rect(0.25f, 0.25f, 0.5f, 0.5f))
        );

    [Fact]
    public void A_fast_button_fires_on_presses_half_a_second_apart()
    {
        var button = SceneObject.CreateRect("Fast").Add<FastButton>();
        var clicks = 0;
        button.Clicked.Add(() => clicks++);
        // The presses come at 0.2, 0.6, 1.0 and 1.2 s. The first is too early, the second fires,
        // the third comes only 0.4 s later. The fourth fires, being 0.6 s after the last click, so
        // an ignored press does not restart the wait.
        foreach (var (pause, expected) in ((float, int)[])[(0.2f, 0), (0.4f, 1), (0.4f, 1), (0.2f, 2)])
        {
            _engine.Run(pause);
            button.OnPress(default);
            button.OnTap(default);
            Assert.Equal(expected, clicks);
        }
    }

    [Fact]
    public void A_click_during_a_bounce_restarts_it_from_the_resting_scale()
    {
        var button = SceneObject.CreateRect("Bouncy").Add<Button>();
        button.Owner.Add<SimpleClickAnimation>();
        button.Click();
        _engine.Run(0.1f);
        Assert.InRange(button.Transform.LocalScale.X, 1.15f, 1.21f);
        button.Click();
        // Read without a step in between, so the click itself must reset the scale. Starting from
        // the enlarged scale would make repeated clicks grow the button.
        Assert.Equal(Vector3.One, button.Transform.LocalScale);
    }

    /// <summary>
    /// Positions are rounded to quarters: 0.48 * 4 = 1.92 gives item 2 and 0.99 * 4 = 3.96 gives
    /// item 4. The tie at 0.375 * 4 = 1.5 goes to the lower item.
    /// </summary>
    [Theory]
    [InlineData(0.48f, 2)]
    [InlineData(0.375f, 1)]
    [InlineData(0.99f, 4)]
    public void A_pager_settles_once_on_the_nearest_item(float position, int item)
    {
        var pager = TestEngine.Spawn("Pager").Require<SnapScrollView>();
        pager.Init();
        pager.ResetItemNormals();
        var ends = 0;
        pager.OnEndedScrollEvent.Add(() => ends++);
        pager.NormalizedPosition = new Vector2(position, 0);
        _engine.Run(1);
        Assert.Equal(
            (5, item, item / 4f, 1),
            (pager.TotalItemCount, pager.ItemIndex, pager.NormalizedPosition.X, ends)
        );

        // Index 5 lies past the last item, 4. Moves made by code do not raise the ended event, so
        // the count stays at 1.
        pager.GoItemPos(5, immediate: true);
        pager.GoItemPos(0, immediate: false);
        _engine.Run(1);
        Assert.Equal((0, 0, 1), (pager.ItemIndex, pager.NormalizedPosition.X, ends));
    }

    [Fact]
    public void A_director_ignores_a_repeat_and_drops_the_callback_of_what_it_interrupts()
    {
        var director = TestEngine.Spawn("UI/Kit/DirectedPopup").Require<ShowHideDirector>();
        var calls = new List<string>();
        director.Show(() => calls.Add("shown"));
        // A show is already running, so this call is ignored along with its callback, even though
        // it asks for an immediate result. The hide then interrupts the first show, whose callback
        // is dropped as well.
        director.Show(() => calls.Add("shown again"), isImmediately: true);
        _engine.Run(0.1f);
        director.Hide(() => calls.Add("hidden"));
        Assert.Equal(1, director.Require<CanvasGroup>().Alpha);
        _engine.Run(0.3f);

        Assert.Equal(["hidden"], calls);
        Assert.Equal(Vector3.Zero, director.FindTransform("Window")!.LocalScale);
    }

    [Fact]
    public void The_camera_moves_along_the_curve_zooms_evenly_and_jumps_without_a_curve()
    {
        var controller = TestEngine.Spawn("Stage").Require<CameraController>();
        var camera = Camera.Main!;
        controller.CameraMoveTo("close", "early", 1);
        _engine.Run(0.5f);
        // The curve is 1 throughout, so halfway through the move the position is already at its
        // target, z 4. The field of view does not follow the curve and is still on its way to 20.
        Assert.Equal(4, camera.Transform.Position.Z);
        Assert.Equal(40, camera.FieldOfView, 0.01f);

        controller.CameraMoveTo("wide", "unknown", 1);
        _engine.Run(1);
        Assert.Equal(-20, camera.Transform.Position.Z);
        // An unknown curve still brings the camera to its target, and exactly one error names the
        // missing key.
        Assert.EndsWith("curve: unknown", Assert.Single(_engine.Errors));
    }
}
