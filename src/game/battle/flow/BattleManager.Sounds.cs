/*
 * Keeps the battle's clips as public fields on the manager, so that code holding
 * BattleManager.Shared can pick one and hand it to the SoundManager, as PlayFinalHitSfx does with
 * its own. A clip that was not set is null, and the nullable types oblige each reader to reckon
 * with that.
 */
namespace Quorral;

// The clips that the battle and its screens play.
public sealed partial class BattleManager
{
    public AudioClip? sfx_hit;
    public AudioClip? sfx_hit2;
    public AudioClip? sfx_hit_final;
    public AudioClip? sfx_jump;
    public AudioClip? sfx_skill;
    public AudioClip? sfx_ilsum;
    public AudioClip? sfx_throwAxe;
    public AudioClip? sfx_breakWall;
    public AudioClip? sfx_fireIgnite;
    public AudioClip? sfx_bash;
    public AudioClip? koSFX;

    public AudioClip? deadSFX;
    public AudioClip? deadSFX_Fall;

    public AudioClip? diaSFX;
    public AudioClip? sfx_get_ticket;
    public AudioClip? sfx_powerUp;

    public AudioClip? applauseSFX;
    public AudioClip? applauseSFX_Small;
    public AudioClip? fireWorkSFX;
    public AudioClip? victorySFX;
    public AudioClip? roulletSFX;
    public AudioClip? sfx_result;
    public AudioClip? sfx_resultAndGetGem;
    public AudioClip? sfx_touchButton;

    public AudioClip? bgm;

    /// <summary>The heavy layer under a kill that matters.</summary>
    public void PlayFinalHitSfx() => SoundManager.Shared.PlaySfx(sfx_hit_final, 0.3f);
}
