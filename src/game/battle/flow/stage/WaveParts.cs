namespace Quorral;

/// <summary>Marks one of the stretches from which a boss stage is put together.</summary>
public sealed class WaveParts : Behaviour;
