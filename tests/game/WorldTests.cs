/*
 * Holds each world to a drawing budget and keeps its props out of reserved spaces. Build spawns
 * scenery and track from a small scene text. For the budget the test class acts as the graphics
 * device: each camera.Render is expected to reach Draw, which raises the maxima in _most. For the
 * spaces the props are baked into one mesh, whose vertices are compared with boxes.
 */
using System.Numerics;
using Quorral.Engine.Models;
using Quorral.Engine.Rendering;

namespace Quorral.Tests;

public sealed class WorldTests : IGraphicsDevice
{
    /// <summary>
    /// The two maxima rise independently, so they may come from different frames. The lower bound
    /// of 1 in the asserts fails a run in which nothing was drawn.
    /// </summary>
    private (int Triangles, int Calls) _most;

    [Theory]
    [InlineData("Meadow")]
    [InlineData("Dunes")]
    [InlineData("Glacier")]
    [InlineData("Skyline")]
    [InlineData("Portal")]
    [InlineData("GoodPortal")]
    public void A_world_keeps_to_its_share_of_the_frame(string world)
    {
        using var engine = Build(world, length: 1400);
        var camera = new SceneObject("Camera").Add<Camera>();
        camera.FieldOfView = 58;
        engine.Runtime.Rendering.Device = this;

        // The chase camera, over the 280 after which the scenery repeats.
        for (var z = 0; z < 280; z += 10)
        {
            camera.Transform.SetPose(new Vector3(0, 13, z - 16.5f), Rotations.FromEuler(24, 0, 0));
            camera.Render();
        }

        Assert.InRange(_most.Triangles, 1, 20_000);
        Assert.InRange(_most.Calls, 1, 40);
    }

    [Theory]
    [InlineData("Meadow")]
    [InlineData("Dunes")]
    [InlineData("Glacier")]
    [InlineData("Skyline")]
    public void Scenery_leaves_room_for_the_track_the_screens_the_boss_and_the_town(string world)
    {
        // The end of a stage falls anywhere among the props.
        for (var length = 630; length < 770; length += 14)
        {
            // The ten lengths run from 630 to 756 in steps of 14. Each gets its own engine,
            // disposed before the next one starts.
            using var engine = Build(world, length);
            (string Name, Vector3 Min, Vector3 Max)[] rooms =
            [
                ("track", new(-9, -20, -30), new(9, 40, length)),
                ("first screen", new(8, 1, 180), new(18, 14, 205)),
                ("second screen", new(-18, 1, 320), new(-8, 14, 345)),
                ("arena", new(-20, -10, length - 35), new(20, 30, length + 12)),
                ("town", new(-36, -30, length + 20), new(36, 30, length + 190)),
            ];
            var scenery = new Mesh();
            foreach (
                var prop in Scenes.FindAll<ModelRenderer>().Where(p => p is not HorizonRenderer && p.Name != "Deck")
            )
                prop.BakeInto(scenery);

            var points = scenery.Vertices.ToArray().Select(vertex => vertex.Position).ToList();
            foreach (var (name, min, max) in rooms)
            {
                // Clamping leaves a point unchanged only if it is inside the box or on its border:
                // x = 10 in the track box becomes 9 and so counts as outside.
                var inside = points.FindIndex(point => Vector3.Clamp(point, min, max) == point);
                if (inside >= 0)
                    Assert.Fail($"at length {length}, {points[inside]} lies in the {name}");
            }
        }
    }

    void IGraphicsDevice.Draw(DrawList list)
    {
        DrawItem[] items = [.. list.Solid, .. list.Blended];
        // An item with an instance count of 0 still counts once: 500 triangles with 0 instances
        // add 500, with 4 instances 2000, and one call in both cases.
        _most = (
            Math.Max(_most.Triangles, items.Sum(item => item.Mesh!.TriangleCount * Math.Max(1, item.Instances))),
            Math.Max(_most.Calls, items.Length)
        );
    }

    void IGraphicsDevice.BeginFrame(int width, int height, float sceneScale) { }

    void IGraphicsDevice.EndFrame(Overlay overlay) { }

    void IGraphicsDevice.ReadPixels(RenderTexture? source, Texture destination) { }

    private static TestEngine Build(string world, int length)
    {
        // Doubled braces mark the C# values, so that single ones stay part of the scene text.
        var text = FormattableString.Invariant(
            $$"""
            children:
              - { from: Prefabs/Worlds/{{world}}/Scenery, length: {{length}} }
              - { repeat: 6, from: Prefabs/Worlds/{{world}}/Track, length: 140, z: =$i * 140 - 28 }
            """
        );
        var engine = new TestEngine(("World.yaml", text));
        Screen.Resize(540, 960);
        TestEngine.Spawn("World");
        return engine;
    }
}
