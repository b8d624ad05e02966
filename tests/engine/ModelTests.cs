/*
 * Loads models from short YAML texts, builds their meshes and checks the result by measures that
 * don't depend on the vertex layout: enclosed volume, bounds, colours and error messages. Engine
 * puts the text under test beside the Arms skeleton, so a text can name its bones. The last test
 * instead takes the models found under Models/ and compares hashes of their meshes from two ways
 * of building.
 */
using System.Runtime.InteropServices;
using System.Security.Cryptography;
using Quorral.Engine.Models;
using Quorral.Engine.Rendering;

namespace Quorral.Tests;

public sealed class ModelTests
{
    /// <summary>
    /// Children are placed relative to their parent, so the hands lie at x = 3 and x = -3, which is
    /// where the limbs bend.
    /// </summary>
    private const string Arms = """
        children:
          - { name: ArmR, x: 1, children: [{ name: HandR, x: 2 }] }
          - { name: ArmL, x: -1, children: [{ name: HandL, x: -2 }] }
        """;

    // The volume comes out right only if the surface is closed and every face looks outwards.
    [Theory]
    [InlineData("sphere: 1", 4.189f)]
    [InlineData("sphere: 1, arc: 90", 1.047f)]
    [InlineData("sphere: 1, at: [3, 0, 0], mirror: x", 8.378f)]
    [InlineData("box: [1, 2, 3]", 6)]
    [InlineData("box: [2, 2, 2], round: 0.5", 6.88f)]
    [InlineData("box: [2, 1, 2], taper: 0.5", 2.333f)]
    [InlineData("cone: [1, 3], flat: true", 3.142f)]
    [InlineData("cylinder: [1, 1], ring: 3", 9.425f)]
    [InlineData("torus: [2, 0.5]", 9.87f)]
    [InlineData("lathe: [[0, 1], [1, 1], [1, 0], [0, 0]]", 3.142f)]
    [InlineData("lathe: [[1, 0], [1, 1], [2, 1], [2, 0]], closed: true, arc: 180", 4.712f)]
    [InlineData("extrude: [[0, 0], [0, 2], [1, 2], [1, 1], [2, 1], [2, 0]], depth: 2", 6)]
    [InlineData("extrude: [[0, 0], [4, 0], [4, 4], [0, 4]], depth: 1, bevel: 0.5", 14.35f)]
    [InlineData("capsule: [[0, 0, 0], [0, 0, 2]], radius: 1", 10.472f)]
    [InlineData("tube: [[0, 0, 0], [0, 2, 0], [0, 4, 0]], radius: [0.5, 0]", 1.309f)]
    public void Shapes_enclose_their_volume(string part, float volume)
    {
        // The part is moved off the origin on purpose: the sum below is independent of position
        // only for a closed surface, so a hole would change it. With 64 sides, round shapes come
        // close to their exact volume.
        using var engine = Engine($"{{ type: Model, sides: 64, at: [1, 2, 3], parts: [{{ {part} }}] }}");
        var mesh = Resources.Require<Model>("Thing").Mesh;

        var corners = mesh.Indices.ToArray().Select(index => mesh.Vertices[index].Position).Chunk(3);
        // Each triangle spans a tetrahedron with the origin, whose signed volume is a · (b × c) /
        // 6. The tolerance of 1.5 % covers the flat facets. A capsule of radius 1 with 2 between
        // its centres, for example, holds 2π + 4π/3 = 10.472.
        Assert.Equal(volume, corners.Sum(at => Vector3.Dot(at[0], Vector3.Cross(at[1], at[2]))) / 6, volume * 0.015f);
    }

    [Fact]
    public void A_reused_model_is_recoloured_and_the_distant_form_drops_fine_parts()
    {
        using var engine = new TestEngine(
            ("Ball.yaml", "{ type: Model, params: { paint: white }, sphere: 1, color: $paint }"),
            (
                "Thing.yaml",
                "{ type: Model, parts: [{ model: { from: Ball, paint: black } }, { model: Ball, at: [0, 5, 0], fine: true }] }"
            )
        );
        var mesh = Resources.Require<Model>("Thing").Mesh;

        Assert.Equal([Color.Black, Color.White], mesh.Vertices.ToArray().Select(vertex => vertex.Color).Distinct());
        // The fine ball at y = 5 would reach up to 6; a top of 1 shows that only the other one is
        // left.
        Assert.Equal(1, mesh.Coarse!.Bounds.Max.Y, 0.01f);
        // Dropping one of two equal balls would only halve the count, so the one that stays must
        // be simplified as well.
        Assert.True(mesh.Coarse.TriangleCount < mesh.TriangleCount / 4);
    }

    [Fact]
    public void A_mirrored_limb_bends_at_the_joint_of_its_own_side()
    {
        using var engine = Engine(
            """
            from: Arms
            z: 10
            SkinnedRenderer:
              model:
                skeleton: Arms
                parts:
                  - { tube: [[1, 0, 0], [3, 0, 0], [5, 0, 0]], radius: 0.1, bone: [ArmR, HandR], mirror: x }
                  - { bone: HandR, at: [4, 0, 0], parts: [{ sphere: 0.1, at: [0.5, 0, 0], mirror: x }] }
            """
        );
        var figure = TestEngine.Spawn("Thing");
        // The left hand's tube runs from x = -3 to -5. Turned by -90 degrees about its joint it
        // stands upright, from y = 0 to 2, so with the radius of 0.1 the bounds end at x = -3.1
        // and y = 2.1. The right side still reaches 5.1.
        figure.Transform.FindDeep("HandL")!.LocalEulerAngles = new Vector3(0, 0, -90);

        var baked = new Mesh();
        figure.Require<SkinnedRenderer>().BakeInto(baked);
        // The z range lies around 10, the figure's own place, so the baked mesh is in world space.
        Assert.Equal(0, Vector3.Distance(new Vector3(-3.1f, -0.1f, 9.9f), baked.Bounds.Min), 0.02f);
        Assert.Equal(0, Vector3.Distance(new Vector3(5.1f, 2.1f, 10.1f), baked.Bounds.Max), 0.02f);
    }

    [Theory]
    [InlineData("{ type: Model, sphere: 1, depth: 2 }", "found 'depth'")]
    [InlineData("{ type: Model, sphere: -1 }", "above 0")]
    [InlineData("{ type: Model, tube: [[0, 0, 0]], radius: 1 }", "two points")]
    [InlineData("{ type: Model, skeleton: Arms, sphere: 1, bone: Tail }", "'Tail'")]
    [InlineData("SkinnedRenderer: { model: { skeleton: Arms, sphere: 1, bone: ArmL } }", "bones ArmL")]
    public void Mistakes_are_found_when_the_model_loads(string text, string hint)
    {
        // RequireAll alone must fail, before any mesh is asked for. Tail is unknown to the
        // skeleton, while ArmL is known to it but has no matching child on the object.
        using var engine = Engine(text);
        Assert.Contains(hint, Assert.Throws<ContentException>(() => Resources.RequireAll("Thing")).Message);
    }

    [Fact]
    public void The_game_s_models_built_side_by_side_on_the_pool_match_those_built_one_by_one()
    {
        Assert.Equal(MeshesOfEveryModel(onThePool: false), MeshesOfEveryModel(onThePool: true));
    }

    private static List<string> MeshesOfEveryModel(bool onThePool)
    {
        // A fresh engine for each way of building, so the second run can't reuse meshes of the
        // first.
        using var engine = new TestEngine();
        var models = Resources
            .Paths.Where(path => path.StartsWith("Models/", StringComparison.Ordinal))
            .Select(Resources.Require<Model>)
            .ToList();
        // Every build is requested before the first Mesh is read, so that builds can overlap. The
        // results keep the order of the paths, which makes the two lists comparable.
        if (onThePool)
            models.ForEach(model => model.BuildSoon());
        return models.ConvertAll(model => Describe(model.Mesh));

        // Follows the chain of coarser forms to its end, so a difference in a distant form shows
        // too.
        static string Describe(Mesh? mesh) =>
            mesh is null
                ? ""
                : Convert.ToHexString(SHA256.HashData(MemoryMarshal.AsBytes(mesh.Vertices)))
                    + Convert.ToHexString(SHA256.HashData(MemoryMarshal.AsBytes(mesh.Indices)))
                    + "/"
                    + Describe(mesh.Coarse);
    }

    private static TestEngine Engine(string thing) => new(("Thing.yaml", thing), ("Arms.yaml", Arms));
}
