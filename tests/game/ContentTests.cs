/*
 * Loads each resource path in turn and gathers the failures, so that one run reports them all. The
 * platform and game assemblies are handed to the engine because content may name behaviours that
 * the engine alone does not know.
 */
using System.Reflection;

namespace Quorral.Tests;

/// <summary>Loads everything under <c>content/</c>, which finds unknown fields and dangling references.</summary>
public sealed class ContentTests
{
    [Fact]
    public void Every_resource_loads()
    {
        using var engine = new TestEngine(options =>
            options with
            {
                Assemblies = [Assembly.Load("Quorral.Platform"), Assembly.Load("Quorral.Game")],
            }
        );
        var mistakes = new List<string>();

        foreach (var path in Resources.Paths)
        {
            try
            {
                Resources.RequireAll(path);
            }
            catch (ContentException mistake)
            {
                mistakes.Add(mistake.Message);
            }
        }

        // Read after the loop, to include errors logged during loading. Repeats are merged below.
        mistakes.AddRange(engine.Errors);
        Assert.True(mistakes.Count == 0, string.Join('\n', mistakes.Distinct()));
    }
}
