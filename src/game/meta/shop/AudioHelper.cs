using Quorral.Common;
using Varnwick.Core.Audio;

namespace Quorral.Shop;

/// <summary>The shop's three sounds, which its scene files here when it starts.</summary>
public static class AudioHelper
{
    private static readonly Dictionary<EAudioClipType, AudioClip?> _audioClipSet = [];

    public enum EAudioClipType
    {
        Roullet,
        GetItem,
        Button,
    }

    public static void AddClip(EAudioClipType type, AudioClip? clip) => _audioClipSet[type] = clip;

    public static void PlaySFX(EAudioClipType clipType)
    {
        if (_audioClipSet.GetValueOrDefault(clipType) is { } clip)
            AudioManager.PlaySFX(clip);
    }

    /// <summary>A sound together with the vibration that goes with it; by default, those of a button.</summary>
    public static void PlayWithHaptic(
        EAudioClipType clipType = EAudioClipType.Button,
        HapticPreset preset = HapticPreset.LightImpact
    )
    {
        HapticUtil.Haptic(preset);
        PlaySFX(clipType);
    }
}
