namespace Quorral.Engine.Animation;

/// <summary>How a value travels from the key before to the key that names the ease.</summary>
internal enum Ease
{
    /// <summary>Flows through the keys without overshooting them.</summary>
    Smooth,
    Linear,
    In,
    Out,
    InOut,
    Back,
    Elastic,
    Bounce,

    /// <summary>Holds the earlier value until the key is reached.</summary>
    Step,
}
