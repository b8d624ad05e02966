/*
 * Scores one strip behind the finish line. The first contact with a living hero uses the bar up,
 * plays its tint, confetti and bounce, raises DiaHelper's multiplier and adds one to its count of
 * touched bars. EndGame_PointBarGenerator copies the bars and gives each a colour, which also arms
 * it, and then a multiplier.
 */
namespace Quorral;

/// <summary>A stretch behind the finish line. Reaching it raises the stage's coin multiplier to its own.</summary>
public sealed class EndGame_PointBar : Behaviour
{
    private const float tintDurationTime = 0.5f;

    public SceneObject? cube;
    public Label multText_R = null!;
    public Label multText_L = null!;
    public SceneObject confetti_R = null!;
    public SceneObject confetti_L = null!;
    public Animator boingR = null!;
    public Animator boingL = null!;

    private bool used;
    private Color curCubeColor;
    private float _multiply = 1;

    public void SetMultiplyValue(float value)
    {
        _multiply = value;
        multText_R.Text = multText_L.Text = FormattableString.Invariant($"x{value}");
    }

    public void InitCubeColor(Color color)
    {
        used = false;
        curCubeColor = color;
        SetCubeColor(color);
        ShowConfetti(false);
    }

    public void SetCubeColor(Color color) => cube?.Get<Renderer>()?.OwnMaterial.Color = color;

    /// <summary>
    /// Fades from white back to the remembered colour rather than the shown one, so the bar ends on
    /// its own colour.
    /// </summary>
    public void Cube_TintWhiteAndResetColor() =>
        StartRoutine(
            Timeline.InBattleTime(tintDurationTime, rate => SetCubeColor(Color.Lerp(Color.White, curCubeColor, rate)))
        );

    protected override void OnContactBegin(Contact contact)
    {
        // Without the flag a second contact would count the same bar twice.
        if (used || !BattleManager.Shared.player.isAlive)
            return;

        used = true;
        Cube_TintWhiteAndResetColor();
        ShowConfetti(true);
        boingR.Restart();
        boingL.Restart();
        // Keeps the larger value: touching a 1.4 bar after a 1.8 bar leaves 1.8.
        DiaHelper.EndGameMultiplyValue = MathF.Max(DiaHelper.EndGameMultiplyValue, _multiply);
        DiaHelper.IncreaseEarnedDiaCount(1);
    }

    private void ShowConfetti(bool isShown)
    {
        confetti_R.SetActive(isShown);
        confetti_L.SetActive(isShown);
    }
}
