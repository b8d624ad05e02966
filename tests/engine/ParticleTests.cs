/*
 * Spawns effects from YAML templates, steps the engine and reads the emitter's live particles.
 * Effect builds the engine and hands out the emitter of the spawned object; the caller disposes
 * the engine. The particles are counted or located after known stretches of time, so the expected
 * values can be worked out by hand.
 */
using Quorral.Engine.Particles;

namespace Quorral.Tests;

public sealed class ParticleTests
{
    [Theory]
    [InlineData("burst: 7", 7)]
    [InlineData("burst: 7, delay: 1.5", 0)]
    [InlineData("burst: 7, maxParticles: 3", 3)]
    [InlineData("burst: 2, loops: true, duration: 0.3", 8)]
    [InlineData("rate: 21, duration: 0.5", 10)]
    [InlineData("rate: 10.5, loops: true", 10)]
    [InlineData("rate: 21, loops: true, pace: 0.5", 10)]
    [InlineData("rateOverDistance: 0.5, loops: true", 12)]
    [InlineData("burst: 7, playsOnEnable: false", 0)]
    public void A_second_of_running_emits_as_many_at_any_frame_rate(string fields, int expected)
    {
        // Particles live 5 s, so none dies within the second and the length is the number emitted.
        // Looping every 0.3 s, for example, bursts of 2 come at 0, 0.3, 0.6 and 0.9 s, which makes
        // 8.
        foreach (var framesPerSecond in (int[])[20, 144])
        {
            using var engine = Effect($"ParticleEmitter: {{ life: 5, {fields} }}", out var emitter);
            engine.FramesPerSecond = framesPerSecond;
            for (var i = 0; i < framesPerSecond; i++)
            {
                engine.Step();
                // Moved after the step, so the last move goes unseen: at 20 frames 26 × 19/20 =
                // 24.7 units count, at 144 about 25.8. Half a particle per unit gives 12 both
                // times.
                emitter.Transform.Position += Vector3.UnitZ * 26 / framesPerSecond;
            }

            Assert.Equal(expected, emitter.Particles.Length);
        }
    }

    [Theory]
    [InlineData("World", 5, 2)]
    [InlineData("Local", 0, 1)]
    public void An_effect_shown_and_then_placed_emits_at_its_new_place(string space, float x, float speed)
    {
        using var engine = Effect(
            $"{{ scale: 2, ParticleEmitter: {{ burst: 1, shape: Cone, speed: 1, space: {space} }} }}",
            out var emitter
        );
        emitter.Transform.Position = new(5, 0, 0);
        engine.Step();
        // The second move tells the spaces apart: a World particle stays at 5, while a Local one
        // keeps 0 relative to the emitter. The scale of 2 doubles only the World speed.
        emitter.Transform.Position = new(9, 0, 0);
        engine.Step();

        Assert.Equal(x, emitter.Particles[0].Position.X);
        Assert.Equal(speed, emitter.Particles[0].Velocity.Y);
    }

    [Fact]
    public void A_pooled_effect_hides_after_its_last_child_and_replays_without_allocating_or_drawing_from_the_game()
    {
        using var engine = Effect(
            """
            ParticleEmitter: { burst: 3, life: 0.1, whenDone: Hide }
            children: [{ ParticleEmitter: { burst: 3, delay: 0.3, life: [0.2, 0.3] } }]
            """,
            out var emitter
        );
        var draws = Rng.State;
        // The child's particles start at 0.3 s and die by 0.6 s, long after the parent's. At 0.45
        // s the effect must still show, at 0.7 s it must be hidden.
        engine.Run(0.45f);
        Assert.True(emitter.Owner.IsActive);
        engine.Run(0.25f);
        Assert.False(emitter.Owner.IsActive);

        var before = GC.GetAllocatedBytesForCurrentThread();
        emitter.Owner.SetActive(true);
        engine.Step();
        // Read before the long run, since these particles live only 0.1 s.
        var replayed = emitter.Particles.Length;
        engine.Run(1);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(3, replayed);
        Assert.Equal(draws, Rng.State);
    }

    [Fact]
    public void An_emitter_advanced_by_hand_no_longer_follows_the_clock()
    {
        using var engine = Effect("ParticleEmitter: { burst: 1, life: 5, gravity: 10 }", out var emitter);

        emitter.Advance(0);
        emitter.Advance(1);
        engine.Run(1);

        // One second of gravity 10 gives a fall of 10 × 1² / 2 = 5. Had Run moved it as well, it
        // would lie deeper.
        Assert.Equal(-5, emitter.Particles[0].Position.Y);
    }

    /// <summary>
    /// Without a row, progress runs over all 8 frames: 0.6 × 8 = 4.8 is frame 4, the first of the
    /// lower row, at y = 0. With row 0 it runs over 4: 0.6 × 4 = 2.4 is column 2, at x = 0.5 in the
    /// upper row.
    /// </summary>
    [Theory]
    [InlineData(null, 0.6f, 0, 0)]
    [InlineData(0, 0.6f, 0.5f, 0.5f)]
    [InlineData(1, 0.3f, 0.25f, 0)]
    public void A_sheet_counts_its_frames_from_the_top_left(int? row, float progress, float x, float y) =>
        Assert.Equal(
            new Rect(x, y, 0.25f, 0.5f),
            new SpriteSheet
            {
                Columns = 4,
                Rows = 2,
                Row = row,
            }.FrameAt(progress)
        );

    /// <summary>
    /// The engine must exist before Spawn, which finds the template in its content.
    /// </summary>
    private static TestEngine Effect(string template, out ParticleEmitter emitter)
    {
        var engine = new TestEngine(("Effect.yaml", template));
        emitter = TestEngine.Spawn("Effect").Require<ParticleEmitter>();
        return engine;
    }
}
