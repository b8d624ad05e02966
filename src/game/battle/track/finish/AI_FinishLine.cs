namespace Quorral;

/// <summary>The finish line. Crossing it wins the stage, whatever happens in the end game behind it.</summary>
public sealed class AI_FinishLine : BaseFinishLineAI
{
    public Animator? anim_Flag_L;
    public Animator? anim_Flag_R;

    protected override void OnTouched()
    {
        base.OnTouched();
        Battle.SwitchPhase(E_GamePhase.ENDGAME);
        PlayerDataManager.Shared.AdvanceStage();

        confetti_R?.Reshow();
        confetti_L?.Reshow();
        anim_Flag_L?.Play("Finish");
        anim_Flag_R?.Play("Finish");
        SoundManager.Shared.PlaySfx(Battle.applauseSFX_Small, 0.6f);
        SoundManager.Shared.PlaySfx(Battle.fireWorkSFX, 0.3f);
    }
}
