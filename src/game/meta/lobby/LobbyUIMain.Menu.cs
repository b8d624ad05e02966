/*
 * Runs the lobby's main menu: it shows or hides the layers round it, routes menu taps to the shop
 * or the colour wheel, and greets the player when the lobby opens. A tap arrives in
 * OnClickMainMenu from the middle view, takes the shared button lock, and the chosen branch
 * becomes responsible for giving it back. InitMenuViews must run before GreetPlayer, because the
 * offline reward counts as available only after its Init. The boss tutorial flag is static and so
 * outlives one lobby, while the lock belongs to the instance.
 */
using Quorral.Common;
using Quorral.Shop;
using Varnwick.Core;
using Varnwick.Statics;
using VarnwickAssets.Common;

namespace Quorral.Lobby.UI;

// The main menu, the bars round it, and what may greet the player as the lobby opens.
public sealed partial class LobbyUIMain
{
    /// <summary>The boss tutorial has been shown in this process.</summary>
    private static bool _isBossOpen;

    [Content]
    private MiddleView _middleView = null!;

    [Content]
    private BottomView _bottomView = null!;

    [Content]
    private OfflineRewardView _offlineRewardView = null!;

    [Content]
    private ProgressBar _progressBar = null!;

    [Content]
    private ChatingView _cheatingView = null!;

    /// <summary>
    /// Reading asks the middle view alone and takes it to stand for the other layers. Writing
    /// leaves the top bar itself in place and switches just its options, whereas ShowLobbyUIs and
    /// HideLobbyUIs switch the whole bar.
    /// </summary>
    public bool VisibleLobbyUI
    {
        get => _middleView.Owner.IsActiveSelf;
        set
        {
            ShowMenuLayers(value);
            _topView.VisibleOptions = value;
        }
    }

    public bool VisibleCheatingView
    {
        get => _cheatingView.Owner.IsActiveSelf;
        set
        {
            // Outside development builds a write is ignored, so the getter may still return the
            // old value after it.
            if (BuildSetting.IS_DEV)
                _cheatingView.Owner.SetActive(value);
        }
    }

    public void ShowLobbyUIs()
    {
        ShowMenuLayers(true);
        _topView.Owner.SetActive(true);
    }

    public void HideLobbyUIs()
    {
        ShowMenuLayers(false);
        _topView.Owner.SetActive(false);
    }

    /// <summary>Leaves the boss raid button as the only way on.</summary>
    public void ShowBossTutorial()
    {
        // Set here and not in GreetPlayer, so a call from elsewhere also counts as shown and the
        // greeting does not repeat it.
        _isBossOpen = true;
        // The full-screen layer carries the play tap, so it has to go for the boss raid to be the
        // way on.
        _fullScreenView.Owner.SetActive(false);
        _middleView.SetBossTutorial(true);
    }

    public void ShowOfflineRewardPopup()
    {
        if (!_offlineRewardView.IsRewardAvailable)
            return;

        // Set directly, not through TryLock, so the popup opens whether or not the lock was held.
        // Unlock is handed over as the callback for its closing.
        _lockedButtons = true;
        _offlineRewardView.Show(Unlock);
    }

    public void OnClickMainMenu(MiddleView.EMainMenuStyle mainMenuStyle, int shownItemId)
    {
        // A tap that comes while another action holds the lock is dropped here, before the haptic.
        if (!TryLock())
            return;

        HapticUtil.Haptic(HapticPreset.LightImpact);
        switch (mainMenuStyle)
        {
            case MiddleView.EMainMenuStyle.ShopSkin:
                LeaveForShop(EShopMainCategory.Skin, shownItemId);
                break;
            case MiddleView.EMainMenuStyle.ShopWeapon:
                LeaveForShop(EShopMainCategory.Weapon, shownItemId);
                break;
            case MiddleView.EMainMenuStyle.ChangeColor:
                ChangeSkinColor();
                break;
            default:
                // A style without an action must release the lock at once, or every later tap
                // would be refused.
                Unlock();
                break;
        }
    }

    /// <summary>
    /// Takes no lock itself: OnClickMainMenu has taken it. A refused video releases it here, a
    /// granted one in OnColorDrawn once the wheel has stopped.
    /// </summary>
    public void ChangeSkinColor() =>
        VideoOffer.Play(
            AdsHelper.ShowRewardedVideo_ChangeSkinColor,
            granted =>
            {
                if (granted)
                    _middleView.ChangeSkinColor(OnColorDrawn);
                else
                    Unlock();
            }
        );

    private void OnColorDrawn(int colorId)
    {
        // Released before the callback, so that whatever the callback does finds the lobby usable
        // again.
        Unlock();
        _onChangeSkinColor?.Invoke(colorId);
    }

    private void LeaveForShop(EShopMainCategory category, int shownItemId)
    {
        // Pooled objects are reset before the shop is asked for, so this happens even when the
        // shop then fails to open.
        ObjectPoolingManager.Instance.ResetAllPooledObjects();
        // On success the lock stays held while the player leaves; on failure the lobby stays and
        // needs its buttons back.
        if (!ShopHelper.ShowShop(category, shownItemId))
            Unlock();
    }

    private void InitMenuViews()
    {
        _middleView.Init(CoinHud, OnClickMainMenu);
        _bottomView.Init();
        _offlineRewardView.Init(CoinHud);
        _progressBar.Init();
        VisibleStageText = true;
    }

    private void GreetPlayer()
    {
        // The stage must equal the opening stage exactly: a player already past it is not greeted
        // with the tutorial.
        if (!_isBossOpen && !UserData.IsBossTutorialDone && User.Stage == MiddleView.BossRaidOpenStage)
            ShowBossTutorial();
        // Comes after the tutorial and does not depend on it, so both can greet the player in the
        // same lobby.
        ShowOfflineRewardPopup();
    }

    private void ShowMenuLayers(bool isVisible)
    {
        _middleView.Owner.SetActive(isVisible);
        _fullScreenView.Owner.SetActive(isVisible);
        _bottomView.Owner.SetActive(isVisible);
        // A broken progress bar stays hidden even when the rest of the menu is shown.
        _progressBar.Owner.SetActive(isVisible && !_progressBar.IsBroken);
    }
}
