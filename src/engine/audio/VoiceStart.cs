namespace Quorral.Engine.Audio;

/// <summary>What is fixed about a sound from the moment it starts.</summary>
internal readonly record struct VoiceStart(
    object Owner,
    AudioClip Clip,
    float Delay,
    float Volume,
    bool IsOneShot,
    int Priority
);
