/*
 * Sums level changes on one label: each call adds to accLv and restarts a 0.2 second timer, whose
 * alarm clears the sum but leaves the label showing. A +5 followed in time by +3 reads +8.
 */
namespace Quorral;

/// <summary>A floating "+5 lv". Changes that follow each other closely add up on the one label.</summary>
public sealed class UI_PlayerAddLevelText : Behaviour
{
    private const float AddInTime = 0.2f;

    private readonly GameTimer addInTimer = new();

    public Label levelDeltaText = null!;
    public Animator? animator;

    private int accLv;

    public UI_PlayerAddLevelText ShowLevelUpEffect(int levelDelta)
    {
        Owner.Reshow();
        accLv += levelDelta;
        // A negative sum brings its own minus sign.
        levelDeltaText.SetNumber(accLv, accLv >= 0 ? "+" : "", "<size=40> lv</size>");
        animator?.Restart();
        addInTimer.StartTimer(AddInTime);
        return this;
    }

    public void ResetAcc() => accLv = 0;

    protected override void OnWake() => addInTimer.AddAlarmListener(ResetAcc);

    protected override void OnUpdate() => addInTimer.ElapsedTime(Clock.DeltaTime);
}
