/*
 * Sets the game scene up once and then lets the current phase decide what moves in each frame.
 * OnWake publishes the instance behind Shared, OnFirstFrame runs the setup steps in order and
 * enters the first phase, and OnUpdate drives the hero, camera and enemies as that phase allows.
 * The lobby screen calls back into OnPlayIngame, which starts the run, and into OnChangeSkinColor.
 * OnDestroy undoes what would outlive the scene: the frame listeners, the changed materials and
 * the static reference.
 */
using Quorral.Common;
using Quorral.Lobby.UI;
using Quorral.Lobby.UI.BossRaid;
using Quorral.NativeAds;
using Quorral.TrialReward;
using Varnwick.Ads;
using Varnwick.Core;
using Varnwick.LaunchOps.NativeAds.Gadsme;
using Varnwick.Localize;
using Varnwick.Statics;
using VarnwickAssets.Common;

namespace Quorral;

/// <summary>The hub of the game scene: it sets the stage up, owns the phases and drives the hero every frame.</summary>
public sealed partial class BattleManager : Behaviour
{
    /// <summary>
    /// Set in OnWake and cleared in OnDestroy, so it is null between game scenes.
    /// </summary>
    private static BattleManager? _shared;

    public SO_StageConfigData data_StageConfig = null!;
    public Player player = null!;

    /// <summary>Put on a dead unit's renderers.</summary>
    public Material deadMat = null!;

    public Transform playerLayer = null!;
    public Transform enemyLayer = null!;
    public Transform effectLayer = null!;
    public Transform bgLayer = null!;

    [Content]
    private LobbyUIMain _uiMain = null!;

    /// <summary>The current game scene's manager. Asking outside a game scene is an error, and answers null.</summary>
    public static BattleManager Shared
    {
        get
        {
            // The error is only logged: the caller still receives null, in spite of the
            // non-nullable type, and fails at its first use of it.
            if (_shared is null)
                Log.Error("BattleManager instance does not exist");
            return _shared!;
        }
    }

    public LobbyUIMain UIMain => _uiMain;

    /// <summary>Replaces the run speed of the stage settings unless it is 0.</summary>
    public float playerSpeedOverride { get; private set; }

    /// <summary>
    /// Passing 0 gives the run speed back to the stage settings.
    /// </summary>
    public void SetPlayerMoveSpeed(float speed) => playerSpeedOverride = speed;

    /// <summary>Runs the action after some game time, unless the scene has ended by then.</summary>
    public void WaitAndAction(float waitTime, Action onFinish) => StartRoutine(Co_WaitAndAction(waitTime, onFinish));

    protected override void OnWake()
    {
        _shared = this;
        App.SetResolution(App.ResolutionType._900);
    }

    /// <summary>
    /// The order matters: the phase is switched only after the screens, hero, pools and stage have
    /// been set up, since from then on OnUpdate acts on them.
    /// </summary>
    protected override void OnFirstFrame()
    {
        StartServices();
        // A run that ended in a fall or a skip never reached the offer, which would have cleared its mark.
        TrialRewardManager.Instance.ClearReward();
        SetUpScreens();
        SetUpPlayer();
        SetUpCombos();
        ShowFinishConfetties(false);
        SetUpEffectPools();
        CreateStage();
        SetUpWorld();
        StartRoutine(Co_FrameHelperClear());

        // SetUpScreens has just shown the lobby, so a boss stage has to hide it afterwards, before
        // its introduction begins.
        if (BossRaidManager.IsBossStage)
            _uiMain.VisibleLobbyUI = false;
        SwitchPhase(BossRaidManager.IsBossStage ? E_GamePhase.BS_INTRODUCE : E_GamePhase.LOBBY);
        ShowBanner();
    }

    protected override void OnUpdate()
    {
        // A phase that isn't listed does nothing here, so in DEAD or BS_ENDGAME_FIGHT, for
        // example, this method doesn't move the hero.
        switch (phase)
        {
            case E_GamePhase.LOBBY:
                UpdateHideFarEnemy();
                break;
            case E_GamePhase.RUNNING or E_GamePhase.ENDGAME:
                // Both phases run on along the track, but a drag steers only in RUNNING; from
                // ENDGAME on the player has no say in the path.
                MovePlayer(canSteer: phase == E_GamePhase.RUNNING);
                SetCameraTargetX();
                UpdateHideFarEnemy();
                UpdateUI();
                break;
            case E_GamePhase.ENDGAME_CLIMAX or E_GamePhase.IDLE_ENTER:
                MovePlayer(canSteer: false);
                break;
            case E_GamePhase.BS_ENDGAME_READY or E_GamePhase.BS_ENDGAME_REACH_TO_BOSS:
                MovePlayer(canSteer: false);
                SetCameraTargetX();
                break;
        }
    }

    protected override void OnDestroy()
    {
        FrameHelper.RemoveallOnChangeFrameListeners();
        ResetMaterials();
        // Clears the reference only while it is still this manager's, so a newer scene's manager
        // that has already woken is not wiped out by the old one's end.
        if (_shared == this)
            _shared = null;
    }

    private static IEnumerator Co_WaitAndAction(float waitTime, Action onFinish)
    {
        yield return CoroutineUtil.WaitForSeconds(waitTime);
        onFinish();
    }

    private static void ShowBanner()
    {
        // No banner below stage 1, nor for a player who has ads turned off.
        if (User.Stage < 1 || User.NoAds)
            return;

        AdManager.LoadBanner(AdManager.BannerPosiiton.BOTTOM);
        AdManager.ShowBanner();
    }

    private void StartServices()
    {
        if (!User.NoAds)
            AdManager.EnablePauseAd = true;

        WatchFrameRate();
        GadsmeHelper.Init(mainCam, true);
        GadsmeHelper.SetMainCamera(mainCam);
        IngameAdvertyTVManager.Instance.Init();
        Log.Info($"Fancy: {UserData.Option.Fancy}");

        DiaHelper.ClearDiaHelper();
        Input.IsMultiTouchEnabled = false;
        SoundManager.Shared.Init();
        PlayerDataManager.Shared.OnAppInitialized();
    }

    private void SetUpScreens()
    {
        _uiMain.VisibleLobbyUI = true;
        _uiMain.Init(OnPlayIngame, OnChangeSkinColor);
        _bossRaidUiMain.Init();
        // The caption of a boss stage carries no number; a normal one is given the saved stage to
        // fill in.
        if (BossRaidManager.IsBossStage)
            _uiMain.StageNumber.Localize(LocaleKey.RESULT_BOSS_CAPTION);
        else
            _uiMain.StageNumber.Localize(LocaleKey.INGAME_STAGE_NUM, User.Stage);
        ReopenRaidMenu();
    }

    private void SetUpPlayer()
    {
        player.TryCreateSkin(forced: false);
        player.SetTranscendBodyScale(0);
        SetEndgameCamFollowY(player.ModelRootBoneTransform);

        // The listener is added before slow motion is ended, so that a change of time scale made
        // by that call already reaches the animations.
        TimeManager.Shared.onTimeScaleChanged.Add(UpdateAllAnimSpeed);
        TimeManager.Shared.EndSlowMotion();
    }

    /// <summary>
    /// The drag is taken in between the phase's own update and ApplyMovement, so that steering
    /// counts in the same frame.
    /// </summary>
    private void MovePlayer(bool canSteer)
    {
        player.PhaseUpdate();
        if (canSteer)
            player.UpdateDragMove();
        player.ApplyMovement();
    }

    /// <summary>
    /// The lobby screen calls this to start the run. The check stands before anything is changed,
    /// so on a failed setup the lobby stays up, no start event is sent and the phase remains as it
    /// was.
    /// </summary>
    private void OnPlayIngame()
    {
        // What is missing was logged when the scene started; running without it would only add noise.
        if (curWaveObj is null || !player.HasSkin)
            return;

        _uiMain.VisibleLobbyUI = false;
        if (BossRaidManager.IsBossStage)
            AnalyticsHelper.SendEvent_StartBossBattle(BossRaidManager.BossStage_BossStageNum);
        else
            AnalyticsHelper.SendEvent_StartIngame();
        Display.InitLevelPraise();
        SwitchPhase(E_GamePhase.RUNNING);
    }

    private void OnChangeSkinColor(int colorId)
    {
        // Stored before the recolouring, as ApplySkinColor is not handed the id.
        UserData.SkinColorId = colorId;
        player.ApplySkinColor();
        ColorChangeEffect();
    }
}
