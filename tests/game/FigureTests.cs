/*
 * Checks the art loaded from the game's resources: triangle limits for one enemy model and its
 * second coarser mesh, and that the five grades of each skin look different. ModelsShown turns a
 * grade into a string of renderer names, so grades are compared as text.
 */
using Quorral.Common;
using Quorral.Engine.Models;

namespace Quorral.Tests;

public sealed class FigureTests
{
    [Fact]
    public void The_small_fry_stay_cheap_enough_for_a_crowd()
    {
        using var engine = new TestEngine();
        var mesh = Resources.Require<Model>("Models/Enemies/Yellow").Mesh;

        Assert.InRange(mesh.TriangleCount, 1, 500);
        Assert.InRange(mesh.Coarse!.Coarse!.TriangleCount, 1, 150);
    }

    [Fact]
    public void Every_grade_of_every_skin_looks_different()
    {
        using var engine = new TestEngine();
        var paths = Resources.Paths.Where(path => path.StartsWith("Prefabs/Skins/", StringComparison.Ordinal)).ToList();

        Assert.NotEmpty(paths);
        Assert.All(
            paths,
            path =>
            {
                var skin = TestEngine.Spawn(path).Require<CharacterSkin>();
                Assert.Distinct(Enumerable.Range(0, 5).Select(grade => ModelsShown(skin, grade)).ToList());
            }
        );
    }

    private static string ModelsShown(CharacterSkin skin, int grade)
    {
        // The same skin instance goes through grades 0 to 4 in turn. A renderer whose mesh has no
        // triangles counts as hidden.
        skin.SetGrade(grade);
        var shown = skin.GetAllInChildren<ModelRenderer>().Where(renderer => renderer.Mesh!.TriangleCount > 0);
        return string.Join(' ', shown.Select(renderer => renderer.Name));
    }
}
