/*
 * Maps progress between two keys to a share of the way; playback also uses InOut to shrink the
 * jump of a cross-fade.
 */
namespace Quorral.Engine.Animation;

/// <summary>The shapes of the eases, each running from 0 to 1.</summary>
internal static class Easing
{
    private const float BackOvershoot = 1.9f;

    public static float Apply(Ease ease, float t)
    {
        var left = 1 - t;
        // Back passes its goal before settling: t = 0.5 gives 1 + 0.25 * (1.9 - 1.45) = 1.1125.
        // Smooth has no shape here and falls through to t, like Linear.
        return ease switch
        {
            Ease.In => t * t,
            Ease.Out => 1 - left * left * left,
            Ease.InOut => t * t * (3 - 2 * t),
            Ease.Back => 1 + left * left * (BackOvershoot - (BackOvershoot + 1) * left),
            Ease.Elastic => 1 - left * left * left * MathF.Cos(t * 5 * MathF.PI),
            Ease.Bounce => 1 - left * MathF.Sqrt(left) * MathF.Abs(MathF.Cos(t * t * 2.5f * MathF.PI)),
            Ease.Step => 0,
            _ => t,
        };
    }
}
