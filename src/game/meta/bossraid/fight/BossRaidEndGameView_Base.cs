/*
 * Holds the references to the scene's parts that the tap fight's screen works with, and no
 * behaviour of its own. The labels, animators and scene objects sit on the class itself, while the
 * gauges are split into one nested group for the boss and one for the player. Fields set to null!
 * only silence the compiler: until something assigns them they are null, so they must not be read
 * before the elements are bound.
 */
namespace Quorral.Lobby.UI.BossRaid;

/// <summary>The elements of the tap fight.</summary>
public abstract class BossRaidEndGameView_Base : UIBase
{
    [Element]
    public BossUI CLS_BossUI = null!;

    [Element]
    public PlayerUI CLS_PlayerUI = null!;

    [Element]
    public Animator AMT_DMGShow_Right = null!;

    [Element]
    public Animator AMT_DMGShow_Left = null!;

    [Element]
    public SceneObject GO_BossUI = null!;

    [Element]
    public SceneObject GO_PlayerUI = null!;

    [Element]
    public SceneObject GO_TapFast = null!;

    [Element]
    public SceneObject GO_DMGFX = null!;

    [Element]
    public SceneObject GO_CriticalGemUI = null!;

    [Element]
    public Image IMG_CritIcon = null!;

    [Element]
    public Label TMP_PlayerLevel = null!;

    [Element]
    public Label TMP_TapFast = null!;

    [Element]
    public Label TMP_Damage = null!;

    [Element]
    public Label TMP_CoinAmount = null!;

    /// <summary>
    /// Nullable, unlike the labels above, so code that uses this or the next label has to check for
    /// null first.
    /// </summary>
    [Element]
    public Label? TMP_Coin;

    [Element]
    public Label? TMP_FXCoin;

    [Element]
    public List<UiRect> LIST_RTF_DMGUI = [];

    public sealed class BossUI : ElementGroup
    {
        [Element]
        public UiRect RTF_HPGuageFrame = null!;

        [Element]
        public UiRect RTF_HPGuage_Back = null!;

        [Element]
        public UiRect RTF_HPGuage = null!;

        [Element]
        public UiRect RTF_TimeGuageFrame = null!;

        [Element]
        public UiRect RTF_TimeGuage = null!;
    }

    public sealed class PlayerUI : ElementGroup
    {
        [Element]
        public UiRect RTF_HPGuageFrame = null!;

        [Element]
        public UiRect RTF_HPGuage = null!;

        [Element]
        public Label TMP_AtkPower = null!;
    }
}
