/*
 * Keeps the number over the hero's head in step with its level. levelFollow_ForUI holds the number
 * on show: SetLevel moves it together with the level, while UpdateLevelUI, run from PhaseUpdate,
 * lets it chase a level that changed without it. The gain, loss and pickup labels are separate
 * objects with calls of their own.
 */
namespace Quorral;

// The level, its label over the hero's head, and the labels that float up from it.
public sealed partial class Player
{
    private const float LabelLevelsPerSecond = 200;

    public Transform playerCanvas = null!;
    public Label levelText = null!;
    public Animator? lvupTextBoingAnim;

    /// <summary>Takes the label's place when the last level is lost.</summary>
    public SceneObject? deadLevelIcon;
    public UI_PlayerAddLevelText? addLevelText;
    public UI_PlayerAddLevelText? minusLevelText;

    /// <summary>Carries the level-up effects.</summary>
    public Transform FX_Anchor = null!;

    [Content]
    private SceneObject? _GetBossTicketTextUI;

    [Content]
    private SceneObject? _GetGoldenKeyTextUI;

    private float levelFollow_ForUI = 1;

    public bool VisibleCanvas
    {
        get => playerCanvas.Owner.IsActiveSelf;
        set
        {
            // Or they would all pop up again with the canvas.
            if (!value)
                Hide(addLevelText?.Owner, minusLevelText?.Owner, _GetBossTicketTextUI, _GetGoldenKeyTextUI);
            playerCanvas.Owner.SetActive(value);
        }
    }

    public override void SetLevel(int newLevel)
    {
        // Both move together, so UpdateLevelUI finds nothing to count and the label jumps straight
        // to the new level.
        levelFollow_ForUI = level = newLevel;
        SetLevelUI(newLevel);
    }

    public override void LevelUp(int levelDelta)
    {
        base.LevelUp(levelDelta);
        lvupTextBoingAnim?.Restart();
    }

    public void SetLevelUI(int shownLevel) => levelText.SetNumber(shownLevel, "<size=110>", "</size> level");

    /// <summary>The label drops at once, but counts up to a level that was set behind its back.</summary>
    public void UpdateLevelUI()
    {
        if (levelFollow_ForUI == level)
            return;

        // With a frame of 0.02 s the step is 4, so a label at 10 under a level of 60 goes to 14.
        // When the level is below the label, the minimum is the level itself, so a loss shows in
        // one step.
        levelFollow_ForUI = MathF.Min(level, levelFollow_ForUI + (LabelLevelsPerSecond * Clock.DeltaTime));
        SetLevelUI((int)levelFollow_ForUI);
    }

    public void ShowLevelUpEffect(int levelDelta)
    {
        // A gain of 1 gets the small effect and no floating number.
        var isBig = levelDelta >= 2;
        if (isBig)
            addLevelText?.ShowLevelUpEffect(levelDelta);
        AttachEffect(isBig ? "FX_Lvup_Big" : "FX_Lvup_Small", FX_Anchor, _modelScale);
    }

    /// <summary>
    /// Negated, so that a loss of 3 reaches the label as -3.
    /// </summary>
    public void ShowLevelDownEffect(int levelDelta) => minusLevelText?.ShowLevelUpEffect(-levelDelta);

    public void ShowGetBossTicketUI() => _GetBossTicketTextUI?.Reshow();

    public void ShowGetGoldenKeyUI() => _GetGoldenKeyTextUI?.Reshow();

    public void HideLevelUI() => levelText.Owner.SetActive(false);

    public void ShowLevelUI() => levelText.Owner.SetActive(true);

    public void FloatCanvas()
    {
        if (playerCanvas.Owner.Get<Animator>() is not { } floater)
            return;

        // SetUpLabels leaves this animator disabled, so it is switched on before it plays.
        floater.Enabled = true;
        floater.Play("Canvas_Float");
    }

    private static void AttachEffect(string name, Transform parent, float scale) =>
        Battle.GetObject(name)?.Transform.ResetUnder(parent).LocalScale = Vector3.One * scale;

    private void SetUpLabels()
    {
        Hide(deadLevelIcon, _GetBossTicketTextUI, _GetGoldenKeyTextUI);
        playerCanvas.Owner.Get<Animator>()?.Enabled = false;
        ShowLevelUI();
        // Written outright, because UpdateLevelUI returns without touching the text when label and
        // level already agree.
        SetLevelUI((int)levelFollow_ForUI);
        UpdateLevelUI();
    }
}
