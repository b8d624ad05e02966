namespace Quorral.Engine;

/// <summary>A small seeded generator (SplitMix64) that gives the same numbers on every machine.</summary>
public sealed class RandomSource
{
    private const int FractionBits = 24;

    public RandomSource(int seed) => Seed(seed);

    public ulong State { get; set; }

    /// <summary>From 0 to 1, both included.</summary>
    public float Value => (Next() >> (64 - FractionBits)) / (float)((1 << FractionBits) - 1);

    public void Seed(int seed) => State = (uint)seed;

    /// <summary>From <paramref name="min"/> up to but not including the maximum; the minimum when they are equal.</summary>
    public int Range(int min, int maxExclusive) =>
        (int)(min + ((long)maxExclusive - min) * (long)(Next() >> 33) / (1L << 31));

    /// <summary>Between the two, both included.</summary>
    public float Range(float min, float max) => min + (max - min) * Value;

    public Vector2 InsideUnitCircle()
    {
        var (sin, cos) = MathF.SinCos(Value * MathF.Tau);
        return new Vector2(cos, sin) * MathF.Sqrt(Value);
    }

    public Vector3 OnUnitSphere()
    {
        var height = Range(-1f, 1f);
        var (sin, cos) = MathF.SinCos(Value * MathF.Tau);
        var radius = MathF.Sqrt(1 - height * height);
        return new Vector3(cos * radius, height, sin * radius);
    }

    public Vector3 InsideUnitSphere() => OnUnitSphere() * MathF.Cbrt(Value);

    private ulong Next()
    {
        var mixed = State += 0x9E3779B97F4A7C15;
        mixed = (mixed ^ (mixed >> 30)) * 0xBF58476D1CE4E5B9;
        mixed = (mixed ^ (mixed >> 27)) * 0x94D049BB133111EB;
        return mixed ^ (mixed >> 31);
    }
}
