/*
 * Checks that an after-image effect shows the requested number of ghosts, stops drawing them when
 * their time is over and leaves their meshes to the garbage collector. The test class is the
 * graphics device: Draw collects the meshes of a frame in _drawn, and Ghosts keeps weak references
 * to those that are not the body's own.
 */
using Quorral.Common;
using Quorral.Engine.Rendering;

namespace Quorral.Tests;

public sealed class AfterImageTests : IGraphicsDevice
{
    private readonly List<Mesh> _drawn = [];

    // Every dash leaves ghosts; one that outlived its time would keep its baked mesh for the rest of the process.
    [Fact]
    public void Ghosts_fade_out_and_let_go_of_their_meshes()
    {
        using var engine = new TestEngine(
            (
                "Dasher.yaml",
                "children: [{ at: [0, 0, -10], Camera: {} }, { name: Ghosts, from: Prefabs/Effects/Hero/AfterImages }]"
            )
        );
        engine.Runtime.Rendering.Device = this;
        var dasher = TestEngine.Spawn("Dasher");
        var ghosts = dasher.Transform.Find("Ghosts")!.Owner.Require<AfterImageFx>();
        var body = new SceneObject("Body").Add(new MeshRenderer { Mesh = Triangle() });
        ghosts.RefreshMeshes([], [body]);
        engine.Step();

        ghosts.PlayCapture(3, 0.1f, 0.5f);
        engine.Run(0.25f);
        // All three ghosts are visible after 0.25 s and none after 0.75 s, counted from
        // PlayCapture.
        var baked = Ghosts(engine, body.Mesh!);
        Assert.Equal(3, baked.Count);

        engine.Run(0.5f);
        Assert.Empty(Ghosts(engine, body.Mesh!));
        GC.Collect();
        GC.WaitForPendingFinalizers();
        Assert.DoesNotContain(baked, ghost => ghost.IsAlive);
    }

    // Weak, so that the test itself keeps no ghost alive.
    private List<WeakReference> Ghosts(TestEngine engine, Mesh original)
    {
        _drawn.Clear();
        engine.Runtime.Rendering.Draw();
        // The query is lazy, so ToList has to run before _drawn is cleared, or it would find
        // nothing.
        var ghosts = _drawn
            .Where(mesh => mesh is not null && mesh != original)
            .Select(mesh => new WeakReference(mesh))
            .ToList();
        // Without this second clearing the field would hold the meshes strongly, and the
        // collection in the test could not free them.
        _drawn.Clear();
        return ghosts;
    }

    void IGraphicsDevice.Draw(DrawList list)
    {
        foreach (var item in list.Solid)
            _drawn.Add(item.Mesh!);
        foreach (var item in list.Blended)
            _drawn.Add(item.Mesh!);
    }

    void IGraphicsDevice.BeginFrame(int width, int height, float sceneScale) { }

    void IGraphicsDevice.EndFrame(Overlay overlay) { }

    void IGraphicsDevice.ReadPixels(RenderTexture? source, Texture destination) { }

    private static Mesh Triangle()
    {
        Vector3[] corners = [-Vector3.UnitX, Vector3.UnitY, Vector3.UnitX];
        return new Mesh([.. corners.Select(corner => new Vertex(corner, -Vector3.UnitZ, Color.White))], [0, 1, 2]);
    }
}
