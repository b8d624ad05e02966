namespace Quorral.Engine;

/// <summary>The game's shared random generator. What only decorates uses a <see cref="RandomSource"/> of its own.</summary>
public static class Rng
{
    public static RandomSource Shared { get; } = new(0);

    /// <summary>The generator's whole state, to be put back later.</summary>
    public static ulong State
    {
        get => Shared.State;
        set => Shared.State = value;
    }

    /// <inheritdoc cref="RandomSource.Value"/>
    public static float Value => Shared.Value;

    public static void Seed(int seed) => Shared.Seed(seed);

    /// <inheritdoc cref="RandomSource.Range(int, int)"/>
    public static int Range(int min, int maxExclusive) => Shared.Range(min, maxExclusive);

    /// <inheritdoc cref="RandomSource.Range(float, float)"/>
    public static float Range(float min, float max) => Shared.Range(min, max);
}
