/*
 * Plays hit and coin sounds, dropping rather than queueing a call that comes while the last one
 * still rests. Hits and coins have separate timers, so neither silences the other, and RunForward
 * advances both.
 */
namespace Quorral;

// Hits and coins climb in pitch with their combo, and rest briefly so that a burst does not stack up.
public sealed partial class Player
{
    private const float SoundRestTime = 0.03f;
    private const float PitchPerStep = 0.08f;

    private readonly GameTimer sfxRestTimer = new();
    private readonly GameTimer sfxRestTimer_Dia = new();

    public void PlayHitSfx(bool forceCombo)
    {
        if (!sfxRestTimer.timeOver)
            return;

        // A combo value of 5 gives a pitch of 1.4, shared by both hit sounds.
        var pitch = 1 + (PitchPerStep * (forceCombo ? Battle.continueCombo_Pitch : Battle.shortCombo_Pitch));
        SoundManager.Shared.PlaySfx(Battle.sfx_hit2, 0.2f, pitch);
        SoundManager.Shared.PlaySfx(Battle.sfx_hit, 0.4f, pitch);
        sfxRestTimer.StartTimer(SoundRestTime);
    }

    public void GetDia(bool isSound)
    {
        if (isSound)
            PlayGetDiaSound();
    }

    public void PlayGetDiaSound()
    {
        if (!sfxRestTimer_Dia.timeOver)
            return;

        SoundManager.Shared.PlaySfx(Battle.diaSFX, 0.5f, 1 + (PitchPerStep * Battle.diaCombo_Pitch));
        sfxRestTimer_Dia.StartTimer(SoundRestTime);
    }
}
