/*
 * Sets up every view of the game scene and guards its buttons with one shared lock. Init stores
 * the two callbacks, prepares the views and greets the player last, when the popups are ready to
 * be asked. Tap handlers call TryLock and do nothing when it fails; whoever takes the lock must
 * see that Unlock is called if the lobby stays in use.
 */
namespace Quorral.Lobby.UI;

/// <summary>The root of the game scene's screens, from the lobby to the result.</summary>
public sealed partial class LobbyUIMain : LobbyUIMain_Base
{
    [Content]
    private FullScreenView _fullScreenView = null!;

    private bool _lockedButtons;
    private Action? _onPlayIngame;
    private Action<int>? _onChangeSkinColor;

    public void Init(Action onPlayIngame, Action<int> onChangeSkinColor)
    {
        _onPlayIngame = onPlayIngame;
        _onChangeSkinColor = onChangeSkinColor;
        _fullScreenView.Init(OnClickPlayGame);
        _topView.Init(OnClickOption);
        InitMenuViews();
        InitRunViews();
        InitRewardViews();

        if (SimpleLoading.IsVisibleFullOfScreen)
            SimpleLoading.HideFullOfScreen(null);
        GreetPlayer();
    }

    /// <summary>
    /// Brings back the layer that ShowBossTutorial hides.
    /// </summary>
    public void ShowFullScreenView() => _fullScreenView.Owner.SetActive(true);

    public void OnClickPlayGame()
    {
        // The lock is not released here, so a second tap cannot start the run twice.
        if (TryLock())
            _onPlayIngame?.Invoke();
    }

    private bool TryLock()
    {
        if (_lockedButtons)
            return false;

        _lockedButtons = true;
        return true;
    }

    private void Unlock() => _lockedButtons = false;
}
