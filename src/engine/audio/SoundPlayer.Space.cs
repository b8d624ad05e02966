/*
 * Works out how distance, direction and movement relative to the listener change a player's gain
 * and pitch. `OnLateUpdate` refreshes the Doppler shift and then calls `UpdateVoices`, whose
 * settings combine that shift with `StereoGain`. Without a listener, the ear is at the origin with
 * its right along X.
 */
namespace Quorral.Engine.Audio;

// Places the sound around the listener.
public sealed partial class SoundPlayer
{
    private const float SpeedOfSound = 340;

    /// <summary>0 sounds the same everywhere; 1 is fully placed in the scene.</summary>
    public float SpatialBlend;

    /// <summary>How strongly approaching and receding bend the pitch.</summary>
    public float DopplerLevel = 1;

    /// <summary>Degrees: 0 comes from one point, 180 from all around, 360 from the opposite side.</summary>
    public float Spread;

    public Rolloff Rolloff;
    public float MinDistance = 1;
    public float MaxDistance = 500;

    private float _dopplerShift = 1;
    private float? _lastDistance;

    private Vector3 OffsetFromListener => Transform.Position - (Audio.Listener?.Transform.Position ?? Vector3.Zero);

    protected override void OnLateUpdate()
    {
        if (SpatialBlend <= 0 || !IsPlaying)
        {
            _dopplerShift = 1;
            // Forgetting the distance keeps movement made in the meantime from counting as one
            // frame's speed later.
            _lastDistance = null;
            return;
        }
        var distance = OffsetFromListener.Length();
        if (_lastDistance is { } last && Clock.UnscaledDeltaTime > 0)
        {
            // Receding at 34 units a second, with level and blend at 1, gives 1 / 1.1, or about
            // 0.91 of the pitch.
            var receding = (distance - last) / Clock.UnscaledDeltaTime * DopplerLevel * SpatialBlend;
            _dopplerShift = 1 / Math.Clamp(1 + receding / SpeedOfSound, 0.5f, 2);
        }
        _lastDistance = distance;
        UpdateVoices();
    }

    private Vector2 StereoGain()
    {
        if (SpatialBlend <= 0)
            return Vector2.One;
        var offset = OffsetFromListener;
        var distance = offset.Length();
        var right = Audio.Listener?.Transform.Right ?? Vector3.UnitX;
        // Spread scales the pan by 1 at 0 degrees, 0 at 180 and -1 at 360.
        var pan = distance > 0 ? Vector3.Dot(offset, right) / distance * (1 - Spread / 180) : 0;
        var placed = Vector2.Min(new Vector2(1 - pan, 1 + pan), Vector2.One) * LoudnessAt(distance);
        return Vector2.Lerp(Vector2.One, placed, MathF.Min(SpatialBlend, 1));
    }

    private float LoudnessAt(float distance)
    {
        // Past the maximum, logarithmic sound holds its last level instead of fading out.
        distance = MathF.Min(distance, MaxDistance);
        if (distance <= MinDistance)
            return 1;
        // Here the distance lies above the minimum and at most at the maximum, so neither divisor
        // is 0 unless the distances are negative.
        return Rolloff == Rolloff.Linear
            ? (MaxDistance - distance) / (MaxDistance - MinDistance)
            : MinDistance / distance;
    }
}
