/*
 * Names the elements that OptionsView fills and listens to, with OptionToggle as the set for one
 * switch row.
 */
namespace Quorral.Options;

/// <summary>The elements of the options popup.</summary>
public abstract class OptionsView_Base : UIBase
{
    /// <summary>
    /// Read by position, as in OptionsView.EToggleType: row 0 gets the Haptic caption and setting,
    /// 1 Sound and 2 Fancy, so each row's icons must suit that order.
    /// </summary>
    [Element]
    public List<OptionToggle> LIST_CLS_OptionToggle = [];

    [Element]
    public Button BTN_Close = null!;

    [Element]
    public Button BTN_Instagram = null!;

    [Element]
    public Button BTN_Tiktok = null!;

    [Element]
    public Button BTN_Youtube = null!;

    /// <summary>
    /// Hidden when no link has an address.
    /// </summary>
    [Element]
    public SceneObject GO_line = null!;

    [Element]
    public UiRect RTF_contents = null!;

    [Element]
    public Label TMP_Title = null!;

    [Element]
    public Label TMP_FollowUs = null!;

    [Element]
    public Label TMP_Version = null!;

    [Element]
    public Dropdown TDD_Language = null!;

    public sealed class OptionToggle : ElementGroup
    {
        /// <summary>
        /// OptionsView finds the pressed row by comparing this button.
        /// </summary>
        [Element]
        public Button BTN_Toggle = null!;

        [Element]
        public SceneObject GO_Icon_Off = null!;

        [Element]
        public SceneObject GO_Icon_On = null!;

        [Element]
        public SceneObject GO_Bg_Off = null!;

        [Element]
        public SceneObject GO_Bg_On = null!;

        [Element]
        public SceneObject GO_Toggle_Off = null!;

        [Element]
        public SceneObject GO_Toggle_On = null!;

        [Element]
        public Label TMP_Caption = null!;
    }
}
