/*
 * Gives development builds a panel for jumping between stages, changing coins, background and
 * skin, and switching ads off. OnFirstFrame fills the skin list and closes the box, or hides the
 * whole panel in other builds. Button presses then go through one chain in OnButtonEvent, mostly
 * to the battle manager, and skin choices arrive in WearSkin through the dropdown's event.
 */
using Varnwick.Ads;
using Varnwick.Core;
using Varnwick.Statics;

namespace Quorral.Lobby.UI;

/// <summary>The cheat panel of development builds.</summary>
public sealed class ChatingView : ChatingView_Base
{
    /// <summary>
    /// Runs parallel to the dropdown's options: the option at index 2 wears the id at index 2. Both
    /// are built from the same array, so neither may be sorted or filtered alone.
    /// </summary>
    private int[] _characterSkinIds = [];

    private static BattleManager Battle => BattleManager.Shared;

    public override void OnButtonEvent(Button button)
    {
        // Checked again here, although OnFirstFrame hides the panel, so that no cheat runs from a
        // press in another build.
        if (!BuildSetting.IS_DEV)
            return;

        // The menu button opens the box and does not toggle it; closing is left to the close
        // button. A stage number that is not above 0 fails its condition and the press does
        // nothing. Offline minutes are always passed on as negative, so 90 and -90 both become
        // -90.
        if (button == BTN_NextStage)
            Battle.Cheat_GoNextLevel();
        else if (button == BTN_PrevStage)
            Battle.Cheat_GoPrevLevel();
        else if (button == BTN_OnOffMenu || button == CLS_Box.BTN_Close)
            ShowBox(button == BTN_OnOffMenu);
        else if (button == CLS_Box.BTN_GotoStage && CLS_Box.TIF_Stage.Text.IntValue(0) is > 0 and var stage)
            Battle.Cheat_GoLevel(stage);
        else if (button == CLS_Box.BTN_ChangeOfflineMinute)
            Battle.Cheat_SaveTime(-MathF.Abs(CLS_Box.TIF_OfflineMinute.Text.IntValue(0)));
        else if (button == CLS_Box.BTN_BgToBlack)
            Battle.Cheat_SetBackgroundToBlack();
        else if (button == CLS_Box.BTN_BgToGreen)
            Battle.Cheat_SetBackgroundToGreen();
        else if (button == CLS_Box.BTN_GetHugeCoin)
            Battle.Cheat_ShowMeTheMoney();
        else if (button == CLS_Box.BTN_DisableAds)
            DisableAds();
    }

    protected override void OnFirstFrame()
    {
        if (!BuildSetting.IS_DEV)
        {
            Owner.SetActive(false);
            return;
        }

        var skins = DataBase.GetValues<CharacterSkin>();
        _characterSkinIds = Array.ConvertAll(skins, skin => skin.id);
        CLS_Box.TDD_CharacterSkin.SetOptions(skins.Select(skin => skin.name));
        // The current skin is selected before WearSkin is added as a listener, so this first
        // selection cannot save or rebuild anything.
        CLS_Box.TDD_CharacterSkin.Value = Array.IndexOf(_characterSkinIds, User.Skin);
        CLS_Box.TDD_CharacterSkin.Changed.Add(WearSkin);
        ShowBox(false);
    }

    private static void DisableAds()
    {
        AdManager.HideBanner();
        User.NoAds = true;
        User.Save();
    }

    private void WearSkin(int index)
    {
        // The skin is stored before the player's body is rebuilt.
        User.Skin = _characterSkinIds[index];
        User.Save();
        Battle.player.TryCreateSkin(forced: true);
        Battle.player.SetTranscendBodyScale(0);
    }

    private void ShowBox(bool isVisible)
    {
        // Box and dim are switched together, so the dim never stays behind on its own through this
        // path.
        CLS_Box.GO_Self.SetActive(isVisible);
        GO_dimd.SetActive(isVisible);
    }
}
