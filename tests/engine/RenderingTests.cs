/*
 * Stands in for the graphics device itself, to see what the renderer would draw. The constructor
 * installs the test class as the device, a step or a direct Draw makes the renderer build its
 * DrawList, and the Draw of the interface keeps that list in _list for the asserts. Place puts
 * triangles before a camera at the origin that looks along +z, so z is the distance from it.
 */
using Quorral.Engine.Rendering;

namespace Quorral.Engine.Tests;

public sealed class RenderingTests : IDisposable, IGraphicsDevice
{
    private readonly TestEngine _engine = new();
    private readonly Camera _camera;
    /// <summary>
    /// Null until the first frame has been drawn, so a test has to step before it reads the list.
    /// </summary>
    private DrawList _list = null!;

    public RenderingTests()
    {
        _engine.Runtime.Rendering.Device = this;
        _camera = new SceneObject("Camera").Add<Camera>();
    }

    public void Dispose() => _engine.Dispose();

    [Fact]
    public void OnlyWhatTheCameraSeesIsListedAndDistantThingsAreCoarse()
    {
        var near = Place(0, 5);
        var far = Place(0, 100);
        // The next four must be missing, each for its own reason: behind the camera, too far
        // aside, disabled, and on a layer that the mask leaves out.
        Place(0, -5);
        Place(30, 5);
        Place(0, 5).Enabled = false;
        Place(0, 5).Owner.Layer = 1;
        _camera.Mask = ~LayerMask.Of(1);

        _engine.Step();

        Assert.Equal([near.Mesh, far.Mesh!.Coarse], _list.Solid.ToArray().Select(item => item.Mesh));
    }

    [Fact]
    public void SeeThroughThingsRunFromFarToNearAfterShadowsWhichShareOneItem()
    {
        // Farthest of the three and still expected last: OnTop outranks the order by distance.
        var onTop = Place(0, 9, new Material { OnTop = true });
        var near = Place(0, 5, Material.Transparent);
        var far = Place(0, 8, Material.Additive);
        near.Owner.Add<BlobShadow>();
        far.Owner.Add<BlobShadow>();

        _engine.Step();

        Assert.Equal([null, far.Mesh, near.Mesh, onTop.Mesh], _list.Blended.ToArray().Select(item => item.Mesh));
        // Two shadows share the item, at 6 each.
        Assert.Equal(12, _list.Blended[0].Count);
    }

    [Fact]
    public void OpaqueCopiesOfOneMeshBecomeOneItemWhereTheNearestStands()
    {
        var mesh = Triangle();
        var far = Place(0, 9, mesh: mesh);
        var near = Place(0, 5, mesh: mesh);
        var alone = Place(0, 7);
        // A negative x scale mirrors the copy and turns its winding round, so these two can't
        // share an item with the unmirrored ones.
        foreach (var z in (int[])[6, 8])
            Place(0, z, mesh: mesh).Transform.LocalScale = new Vector3(-1, 1, 1);
        foreach (var z in (int[])[4, 10])
            Place(0, z, Material.Transparent, mesh);

        _engine.Step();

        var solid = _list.Solid.ToArray();
        // Items are ordered by their nearest copy: 5 for the plain pair, 6 for the mirrored pair,
        // 7 for the single mesh.
        Assert.Equal([mesh, mesh, alone.Mesh], solid.Select(item => item.Mesh));
        // 0 instances marks an item that is drawn by itself, without a range in InstanceMatrices.
        Assert.Equal([2, 2, 0], solid.Select(item => item.Instances));
        var copies = _list.InstanceMatrices.Slice(solid[0].FirstInstance, 2).ToArray();
        Assert.Equal([near.Transform.LocalToWorld, far.Transform.LocalToWorld], copies);
        Assert.True(_list.InstanceMatrices[solid[1].FirstInstance].GetDeterminant() < 0);
        // The transparent copies at 4 and 10 stay separate although they share a mesh, as each
        // needs its own place in the order by distance.
        Assert.Equal([0, 0], _list.Blended.ToArray().Select(item => item.Instances));
    }

    [Fact]
    public void ListingAFrameAllocatesNothing()
    {
        var shared = Triangle();
        for (var z = 1; z <= 200; z++)
            Place(0, z, mesh: z % 2 == 0 ? shared : null).Owner.Add<BlobShadow>();
        // A few frames first, so that buffers have grown to their size before the measurement.
        _engine.Step(3);

        var before = GC.GetAllocatedBytesForCurrentThread();
        _engine.Runtime.Rendering.Draw();

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    [Fact]
    public void ChangingARenderersOwnMaterialLeavesTheSharedOneAlone()
    {
        var shared = new Material();
        shared.SetFloat("_Shine", 1);
        var renderer = Place(0, 5, shared);

        renderer.OwnMaterial.SetFloat("_Shine", 2);
        // Both values are found on the renderer's material afterwards, so the second access must
        // return the same copy as the first.
        renderer.OwnMaterial.SetFloat("_Grayscale", 1);

        Assert.Equal((1, 0), (shared.GetFloat("_Shine"), shared.Grayscale));
        Assert.Equal((2, 1), (renderer.Material!.GetFloat("_Shine"), renderer.Material.Grayscale));
    }

    [Fact]
    public void UnderACoverWhatWaitsForTheDrawIsDoneOneAFrameAndOtherwiseAllAtOnce()
    {
        var rendering = _engine.Runtime.Rendering;
        var done = new List<int>();
        foreach (var number in (int[])[1, 2, 3, 4])
            rendering.BeforeNextDraw(() => done.Add(number));

        rendering.IsUnderCover = true;
        // One waiting action is done per Draw, in the order they were queued; without the cover a
        // single Draw does the remaining two.
        rendering.Draw();
        rendering.Draw();
        Assert.Equal([1, 2], done);

        rendering.IsUnderCover = false;
        rendering.Draw();
        Assert.Equal([1, 2, 3, 4], done);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ScreenPlacesAgreeWithTheProjectionAndLeadBack(bool orthographic)
    {
        _camera.Orthographic = orthographic;
        _camera.Transform.SetPose(new Vector3(1, 11, -15), Rotations.FromEuler(20, 10, 5));
        var point = new Vector3(3, 1, 4);

        var onScreen = _camera.WorldToScreen(point);

        var clip = Vector4.Transform(point, _camera.View * _camera.Projection);
        // Dividing by w gives -1 to 1 on both axes; adding 1 and halving makes it 0 to 1, which
        // the screen size turns into pixels, without flipping y.
        var projected = (clip.AsVector2() / clip.W + Vector2.One) / 2 * Screen.Size;
        Assert.InRange(Vector2.Distance(projected, onScreen.XY()), 0, 0.01f);
        // The third component of onScreen carries the depth, without which the way back would give
        // only a ray.
        Assert.InRange(Vector3.Distance(point, _camera.ScreenToWorld(onScreen)), 0, 0.001f);
    }

    void IGraphicsDevice.Draw(DrawList list) => _list = list;

    void IGraphicsDevice.BeginFrame(int width, int height, float sceneScale) { }

    void IGraphicsDevice.EndFrame(Overlay overlay) { }

    void IGraphicsDevice.ReadPixels(RenderTexture? source, Texture destination) { }

    /// <summary>
    /// Without a mesh each object gets its own, with a coarse form, so that items can be told apart
    /// by reference. A mesh that is passed in is used as it is.
    /// </summary>
    private static MeshRenderer Place(float x, float z, Material? material = null, Mesh? mesh = null)
    {
        if (mesh is null)
        {
            mesh = Triangle();
            mesh.Coarse = Triangle();
        }
        var renderer = new SceneObject("Thing").Add(new MeshRenderer { Mesh = mesh, Material = material });
        renderer.Transform.Position = new Vector3(x, 0, z);
        return renderer;
    }

    private static Mesh Triangle()
    {
        Vector3[] corners = [-Vector3.UnitX, Vector3.UnitY, Vector3.UnitX];
        return new Mesh([.. corners.Select(corner => new Vertex(corner, -Vector3.UnitZ, Color.White))], [0, 1, 2]);
    }
}
