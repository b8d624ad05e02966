/*
 * Measures a trail by the extent of the vertices it draws, at a low and a high frame rate. The
 * test installs FlatBounds as the graphics device and moves the comet along Z frame by frame. It
 * then calls Draw and reads the bounds gathered since BeginFrame.
 */
using Quorral.Engine.Rendering;

namespace Quorral.Tests;

public sealed class TrailTests
{
    [Theory]
    [InlineData(20)]
    [InlineData(144)]
    public void A_trail_is_as_long_as_its_time_and_does_not_bridge_a_jump(int framesPerSecond)
    {
        using var engine = new TestEngine(
            ("Run.yaml", "children: [{ at: [0, 9, -20], Camera: {} }, { name: Comet, Trail: { seconds: 0.32 } }]")
        );
        var comet = TestEngine.Spawn("Run").Transform.Find("Comet")!;
        var drawn = new FlatBounds();
        engine.Runtime.Rendering.Device = drawn;
        engine.FramesPerSecond = framesPerSecond;

        for (var i = 0; i < framesPerSecond; i++)
        {
            comet.Position += Vector3.UnitZ * 25 / framesPerSecond;
            engine.Step();
        }
        engine.Runtime.Rendering.Draw();
        // At 20 frames a second, 0.32 s is 6.4 frames of 1.25 units, so the expected 8 units need
        // a tail that ends between two frames.
        Assert.Equal(25 * 0.32f, drawn.Bounds.Size.Z, tolerance: 0.01f);

        comet.Position += Vector3.UnitZ * 100;
        // Two frames last at most 0.1 s, less than the trail's 0.32 s, so age alone cannot have
        // removed the old points.
        engine.Step(2);
        engine.Runtime.Rendering.Draw();
        Assert.Equal(0, drawn.Bounds.Size.Z, tolerance: 0.01f);
    }

    private sealed class FlatBounds : IGraphicsDevice
    {
        public Bounds Bounds { get; private set; }

        public void BeginFrame(int width, int height, float sceneScale) => Bounds = Bounds.Empty;

        public void Draw(DrawList list)
        {
            foreach (var vertex in list.FlatVertices)
                Bounds = Bounds.Including(vertex.Position);
        }

        public void EndFrame(Overlay overlay) { }

        public void ReadPixels(RenderTexture? source, Texture destination) { }
    }
}
