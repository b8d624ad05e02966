namespace Quorral.Engine.Audio;

/// <summary>What a player may change while its sound plays. The gain is left and right.</summary>
internal readonly record struct VoiceSettings(Vector2 Gain, float Pitch, bool Loop, bool IsPaused);
