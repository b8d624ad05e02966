using Quorral.Engine.Particles;

namespace Quorral.Tests;

public sealed class EffectContentTests
{
    // A pooled copy that stayed shown would never be free again, and its pool would grow for ever.
    [Fact]
    public void Every_pooled_effect_plays_and_then_puts_itself_away()
    {
        using var engine = new TestEngine();
        var folder = Path.Combine(Repository.Content, "Prefabs", "Effects");
        var effects = Directory
            .EnumerateFiles(folder, "*.yaml", SearchOption.AllDirectories)
            .Select(file => Path.ChangeExtension(Path.GetRelativePath(folder, file), null).Replace('\\', '/'))
            .Select(name => (name, Owner: TestEngine.Spawn($"Prefabs/Effects/{name}")))
            .Where(effect => effect.name.StartsWith("FX_", StringComparison.Ordinal))
            .Select(effect => effect.Owner)
            // Skills are put away by the game, when their time is up.
            .Where(effect => effect.Get<Engine.Physics.Body>() is null)
            .ToList();

        engine.Step(3);
        Assert.All(
            effects,
            effect => Assert.Contains(effect.GetAllInChildren<ParticleEmitter>(), e => e.Particles.Length > 0)
        );
        engine.Run(2);

        Assert.NotEmpty(effects);
        Assert.Empty(effects.Where(effect => effect.IsActive).Select(effect => effect.Name).ToList());
        Assert.Empty(engine.Errors);
    }
}
