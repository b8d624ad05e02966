/*
 * Checks the meshes that UI graphics produce once a gradient, a flip or a particle effect works on
 * them. Start builds an engine around one template and spawns it, and MeshOf then asks the graphic
 * for its mesh at the screen's density. The tests read vertices and indices before and after
 * changing a component, so they also show that a mesh built earlier does not linger.
 */
using Quorral.Engine.UI;
using Varnwick.UI.Util;

namespace Quorral.Game.Tests;

public sealed class MeshEffectTests
{
    /// <summary>
    /// With the pivot at 0 the picture spans (0, 0) to (100, 50), so its untouched top left corner
    /// lies at (0, 50).
    /// </summary>
    private const string Picture = "rect: { size: [100, 50], pivot: 0 }\nImage: {}\n";

    /// <summary>Corners run top left, top right, bottom right, bottom left; 1 is red and 0 blue.</summary>
    [Theory]
    [InlineData(Picture, 0, 0, "1100")]
    [InlineData(Picture, 450, 0, "0110")]
    [InlineData(Picture, 0, 1, "1111")]
    [InlineData("Label: { text: ab }\n", 0, 0, "11001100")]
    public void A_gradient_runs_across_a_picture_and_across_each_glyph(string graphic, int angle, int pivot, string red)
    {
        using var engine = Start($"{graphic}UIGradient: {{ color1: '#FF0000', color2: '#0000FF' }}", out var shown);
        // A mesh is built before the gradient changes, so one kept from then would show up as
        // wrong colours below.
        MeshOf(shown);
        var gradient = shown.Require<UIGradient>();

        (gradient.Angle, gradient.Pivot) = (angle, pivot);

        // 450 wraps to 90, which turns the red edge from the top to the right: "0110".
        Assert.Equal(angle % 360, gradient.Angle);
        Assert.Equal(red, string.Concat(MeshOf(shown).Vertices.Select(vertex => $"{vertex.Color.R:0.##}")));
    }

    /// <summary>
    /// One mirroring reverses the index order and two cancel out. Lay alone moves the corner to (0,
    /// 0) without reversing, and lay with vertical reverses.
    /// </summary>
    [Theory]
    [InlineData(false, false, false, 0, 50, false)]
    [InlineData(true, false, false, 100, 50, true)]
    [InlineData(true, true, false, 100, 0, false)]
    [InlineData(false, false, true, 0, 0, false)]
    [InlineData(false, true, true, 0, 50, true)]
    public void A_flip_moves_the_top_left_corner(bool horizontal, bool vertical, bool lay, int x, int y, bool reversed)
    {
        using var engine = Start($"{Picture}SpriteFlip: {{}}", out var shown);
        // Copied before the flip, so the comparison holds even if the mesh reuses its list.
        int[] indices = [.. MeshOf(shown).Indices];

        shown.Require<SpriteFlip>().Set(horizontal, vertical, lay);

        Assert.Equal(new Vector3(x, y, 0), MeshOf(shown).Vertices[0].Position);
        Assert.Equal(reversed ? indices.Reverse() : indices, MeshOf(shown).Indices);
    }

    [Theory]
    [InlineData("Local", 0)]
    [InlineData("World", -30)]
    public void A_particle_is_a_turned_quad_that_follows_its_space(string space, float x)
    {
        using var engine = Start(
            $"UIParticle: {{}}\nParticleEmitter: {{ space: {space}, burst: 1, life: 9, size: 20, rotation: 90 }}",
            out var shown
        );
        engine.Step();
        // The object moves 30 to the right after the particle's birth. In local space the particle
        // goes along; in world space it stays behind, at -30 as seen from the object. Half the
        // size of 20 then puts the first corner at -40.
        shown.Transform.Position += new Vector3(30, 0, 0);
        engine.Step();

        var vertices = MeshOf(shown).Vertices;
        Assert.Equal(4, vertices.Count);
        Assert.Equal(0, Vector3.Distance(new Vector3(x - 10, 10, 0), vertices[0].Position), 0.001f);

        // 10 exceeds the life of 9, so the burst of one is gone and Replay has to emit it anew.
        engine.Run(10);
        Assert.Empty(MeshOf(shown).Vertices);
        shown.Require<UIParticle>().Replay();
        engine.Step();
        Assert.Equal(4, MeshOf(shown).Vertices.Count);
    }

    private static TestEngine Start(string template, out SceneObject shown)
    {
        var engine = new TestEngine(("Shown.yaml", template));
        shown = TestEngine.Spawn("Shown");
        return engine;
    }

    private static UiMesh MeshOf(SceneObject shown) => shown.Require<Graphic>().MeshFor(Density.OfScreen);
}
