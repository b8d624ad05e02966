/*
 * Runs the options popup from its first frame to its close. OnFirstFrame writes the captions and
 * draws the rows from UserData.Option; after that OnButtonEvent sorts each press into close,
 * switch or link. A switch writes its new value to UserData.Option first and then redraws its own
 * row from there. Close locks the buttons and runs OpenParam.OnCloseCallback, through which
 * OptionsHelper destroys the popup.
 */
using Quorral.Common;
using Varnwick.Core.Audio;
using Varnwick.Localize;
using Varnwick.Statics;

namespace Quorral.Options;

/// <summary>The game's one settings screen: three switches, the language and the maker's pages.</summary>
public sealed partial class OptionsView : OptionsView_Base
{
    private static readonly Vector2 CONTENTS_SIZE_SMALL = new(500, 740);

    [Content]
    private AudioClip? _ac_button;

    private bool _lockedButtons;

    /// <summary>The rows of the switch list, in order.</summary>
    public enum EToggleType
    {
        /// <summary>
        /// The values double as indexes into LIST_CLS_OptionToggle, and Fancy, being last, also
        /// sets the least row count.
        /// </summary>
        Haptic,
        Sound,
        Fancy,
    }

    private (Button Button, string Address)[] Links =>
        [
            (BTN_Youtube, BuildSetting.URL_YOUTUBE),
            (BTN_Instagram, BuildSetting.URL_INSTAGRAM),
            (BTN_Tiktok, BuildSetting.URL_TIKTOK),
        ];

    public override void OnButtonEvent(Button button)
    {
        if (_lockedButtons)
            return;

        if (button == BTN_Close)
        {
            Acknowledge();
            Close();
        }
        else if (TryFlipSwitch(button))
        {
            Acknowledge();
        }
        else if (Array.Find(Links, link => link.Button == button).Address is { } address)
        {
            // Reached only for a link's button: for any other, Array.Find yields a default tuple
            // whose null Address fails the pattern.
            Acknowledge();
            Services.Browser.Open(address);
        }
    }

    protected override void OnFirstFrame()
    {
        // With fewer than three rows, RowOf(Fancy) would index past the end, so the popup closes
        // instead of being half filled.
        if (LIST_CLS_OptionToggle.Count <= (int)EToggleType.Fancy)
        {
            Log.Error("[OptionsView.Start] LIST_CLS_OptionToggle 노드가 손상되었습니다.");
            Close();
            return;
        }

        TMP_Title.Localize(LocaleKey.OPTION_TITLE);
        TMP_Version.Text = "v" + Host.Version;
        TMP_FollowUs.Localize(LocaleKey.OPTION_FOLLOWUS);
        RefreshHaptic();
        RefreshSound();
        RefreshFancy();
        RefreshLanguageDropdown();
        RefreshLinks();
        RTF_contents.SizeDelta = CONTENTS_SIZE_SMALL;
    }

    /// <summary>
    /// Icon, toggle and background each have an On and an Off element, of which one is active at a
    /// time.
    /// </summary>
    private static void RefreshToggle(OptionToggle toggle, bool isOn, string localeKey)
    {
        toggle.TMP_Caption.Localize(localeKey);
        toggle.GO_Icon_On.SetActive(isOn);
        toggle.GO_Toggle_On.SetActive(isOn);
        toggle.GO_Bg_On.SetActive(isOn);
        toggle.GO_Icon_Off.SetActive(!isOn);
        toggle.GO_Toggle_Off.SetActive(!isOn);
        toggle.GO_Bg_Off.SetActive(!isOn);
    }

    private OptionToggle RowOf(EToggleType type) => LIST_CLS_OptionToggle[(int)type];

    private void RefreshHaptic() =>
        RefreshToggle(RowOf(EToggleType.Haptic), UserData.Option.Haptic, LocaleKey.OPTION_VIBRATION);

    private void RefreshSound() =>
        RefreshToggle(RowOf(EToggleType.Sound), UserData.Option.Sound, LocaleKey.OPTION_SOUND);

    private void RefreshFancy() =>
        RefreshToggle(RowOf(EToggleType.Fancy), UserData.Option.Fancy, LocaleKey.OPTION_FANCY);

    private void RefreshLinks()
    {
        // A link with an empty address loses its button, and the line goes too once no link has an
        // address.
        foreach (var (button, address) in Links)
            button.Owner.SetActive(address.Length > 0);
        GO_line.SetActive(Array.Exists(Links, link => link.Address.Length > 0));
    }

    private bool TryFlipSwitch(Button button)
    {
        // FindIndex gives -1 for a button outside the list; no enum value matches that, so default
        // answers false and OnButtonEvent tries the links.
        switch ((EToggleType)LIST_CLS_OptionToggle.FindIndex(row => row.BTN_Toggle == button))
        {
            case EToggleType.Haptic:
                UserData.Option.Haptic = !UserData.Option.Haptic;
                RefreshHaptic();
                return true;
            case EToggleType.Sound:
                UserData.Option.Sound = !UserData.Option.Sound;
                RefreshSound();
                return true;
            case EToggleType.Fancy:
                UserData.Option.Fancy = !UserData.Option.Fancy;
                // Fancy also records that the player set it by hand, which the other two switches
                // do not.
                UserData.Option.FancyChangeByUser = true;
                RefreshFancy();
                return true;
            default:
                return false;
        }
    }

    // After a switch has flipped, so that the click and the vibration obey its new state.
    private void Acknowledge()
    {
        PlayButtonSfx();
        HapticUtil.Haptic(HapticPreset.LightImpact);
    }

    private void PlayButtonSfx()
    {
        if (_ac_button is not null)
            AudioManager.PlaySFX(_ac_button);
    }

    private void Close()
    {
        // Stays set, so a second press cannot run the callback twice.
        _lockedButtons = true;
        OpenParam.OnCloseCallback?.Invoke();
    }

    /// <summary>What the opener hands to the popup.</summary>
    public static class OpenParam
    {
        public static Action? OnCloseCallback { get; set; }
    }
}
