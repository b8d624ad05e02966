/*
 * Names the controls of the cheat panel: the stage and menu buttons that stay outside, and the box
 * with the rest. The subclass recognises a press by comparing the button with these fields, so
 * each needs its own object.
 */
namespace Quorral.Lobby.UI;

/// <summary>The elements of the cheat panel.</summary>
public abstract class ChatingView_Base : UIBase
{
    [Element]
    public Box CLS_Box = null!;

    [Element]
    public Button BTN_OnOffMenu = null!;

    [Element]
    public Button BTN_PrevStage = null!;

    [Element]
    public Button BTN_NextStage = null!;

    /// <summary>
    /// Lies outside the box and so has to be switched separately when the box opens or closes.
    /// </summary>
    [Element]
    public SceneObject GO_dimd = null!;

    public sealed class Box : ElementGroup
    {
        [Element]
        public Button BTN_Close = null!;

        [Element]
        public Button BTN_BgToBlack = null!;

        [Element]
        public Button BTN_BgToGreen = null!;

        [Element]
        public Button BTN_GetHugeCoin = null!;

        [Element]
        public Button BTN_DisableAds = null!;

        [Element]
        public Button BTN_GotoStage = null!;

        [Element]
        public Button BTN_ChangeOfflineMinute = null!;

        /// <summary>
        /// Its options are filled at run time from the skin table, in the order of the table.
        /// </summary>
        [Element]
        public Dropdown TDD_CharacterSkin = null!;

        /// <summary>
        /// Read as a whole number when the stage button is pressed, not while typing.
        /// </summary>
        [Element]
        public InputField TIF_Stage = null!;

        [Element]
        public InputField TIF_OfflineMinute = null!;
    }
}
