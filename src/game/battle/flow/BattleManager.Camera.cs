/*
 * Moves the camera container after the hero and flies it along the stage in the introduction.
 * OnLateUpdate chooses by phase which axes of Cam_Target to refresh, then ApplyCameraTarget copies
 * X and Z and eases Y through SmoothHeight. An axis that a phase does not refresh keeps its last
 * target. Phases without a case leave the container where other code has put it. Camera shots are
 * played separately through PlayShot.
 */
using Quorral.Lobby.UI.BossRaid;
using Varnwick.Core;

namespace Quorral;

// Code carries the camera's container after the hero; the camera's own offset and tilt are shots of its animator.
public sealed partial class BattleManager
{
    /// <summary>The share of the hero's sideways offset that the camera follows.</summary>
    private const float Cam_MoveRatePerPlayerMovement = 0.4f;
    private const float HeightSmoothTime = 0.1f;
    private const float HeightMaxSpeed = 1000;
    private const float RecentreTime = 0.5f;
    private const float FlyInHoldTime = 1.4f;
    private const float FlyInTime = 3;
    private const float FlyInAcceleration = 0.02f;

    private static readonly Vector3 FlyInOffset = new(-1.5f, 21.1f, -21);

    public Camera mainCam = null!;
    public Transform cameraContainer = null!;
    public Animator? camAni;

    private Transform? endgame_CamFollowY_PlayerPivot;
    private Vector3 Cam_Target;
    /// <summary>
    /// Carried from frame to frame by SmoothHeight; losing it between frames would make the height
    /// move in jerks.
    /// </summary>
    private float cameraPosY_Velocity;
    private bool cameraPosY_isInit;

    /// <summary>Plays a state of the camera's animator from its start.</summary>
    public void PlayShot(string shot) => camAni?.Play(shot);

    public void CamAni_StartToBack() => PlayShot("StartToBack");

    public void CamAni_Die_Fall() => PlayShot("Die_Fall");

    public void CamAni_Die_Fall_HammerL() => PlayShot("Die_Fall_HammerL");

    public void CamAni_Die_Fall_HammerR() => PlayShot("Die_Fall_HammerR");

    /// <summary>Has no effect: at ten kills a second a shaking camera makes the track unreadable.</summary>
    public void DoCameraShake() { }

    public void SetEndgameCamFollowY(Transform? target) => endgame_CamFollowY_PlayerPivot = target;

    /// <summary>
    /// With the pivot at 0 and the hero at 2, the target is 0.8.
    /// </summary>
    public void SetCameraTargetX() =>
        Cam_Target.X = float.Lerp(
            player.DimensionPivotPosX,
            player.Transform.Position.X,
            Cam_MoveRatePerPlayerMovement
        );

    /// <summary>Off the ground the camera follows a fall, but not a jump.</summary>
    public void SetCameraTargetY_Ingame(bool isGrounded)
    {
        var height = player.Transform.Position.Y;
        // In the air the target can only sink: a jump from 3 to 5 keeps it at 3, a fall to 1 takes
        // it to 1.
        Cam_Target.Y = isGrounded ? height : MathF.Min(height, Cam_Target.Y);
        if (cameraPosY_isInit)
            return;

        // The first call puts the container at the target height at once, so the run does not open
        // with a glide from wherever it stood.
        cameraPosY_isInit = true;
        cameraPosY_Velocity = 0;
        cameraContainer.SetY(Cam_Target.Y);
    }

    public void SetCameraTargetY_Endgame()
    {
        // Needs both the stage setting and a living pivot; otherwise the last target height stays.
        if (data_StageConfig.endGame_CamFollowsPlayerY && endgame_CamFollowY_PlayerPivot.Exists())
            Cam_Target.Y = endgame_CamFollowY_PlayerPivot.Position.Y;
    }

    public void SetCameraTargetZ() => Cam_Target.Z = player.Transform.Position.Z;

    /// <summary>Sideways and forward the container follows at once; only its height is smoothed.</summary>
    public void ApplyCameraTarget()
    {
        // While time stands still the container must not move, and X and Z would otherwise jump to
        // the target unsmoothed.
        if (Clock.DeltaTime == 0)
            return;

        var height = SmoothHeight(cameraContainer.Position.Y, Cam_Target.Y, TimeManager.deltaTime);
        cameraContainer.Position = Cam_Target with { Y = height };
    }

    /// <summary>Looks at the boss, then flies back along the whole stage to the hero.</summary>
    public IEnumerator CO_IntroduceBossAndStage()
    {
        while (!Loader.IsDone)
            yield return null;
        SimpleLoading.HideFullOfScreen(null);

        var isBossBehindPortal = BossRaidManager.IsBossStage && !BossRaidManager.IsShortRaid;
        // A full boss raid opens on the portal, a short raid or ordinary stage on the boss. With
        // neither present the flight starts at the origin and so stands still.
        var anchor = isBossBehindPortal ? curWaveObj?.portalObj_Boss : StageBoss;
        var start = anchor is null ? Vector3.Zero : anchor.Transform.Position + FlyInOffset;
        cameraContainer.Position = start;
        PlayShot(isBossBehindPortal ? "Introduce_Portal" : "Introduce_Boss");
        yield return CoroutineUtil.WaitForSeconds(FlyInHoldTime);

        // Haste grows each frame and is added to the time on top of the frame's own length, so the
        // flight speeds up and ends before FlyInTime has passed. At 60 frames a second the first
        // second counts as about 1.6.
        for (float time = 0, haste = 0; time < FlyInTime; haste += FlyInAcceleration * Clock.DeltaTime)
        {
            time += Clock.DeltaTime + haste;
            // The last step may pass FlyInTime; the cap makes the flight end exactly at the
            // origin.
            cameraContainer.Position = Vector3.Lerp(start, Vector3.Zero, MathF.Min(time / FlyInTime, 1));
            yield return null;
        }

        SwitchPhase(BossRaidManager.IsBossStage ? E_GamePhase.BS_LOBBY : E_GamePhase.LOBBY);
    }

    public IEnumerator CamContainer_MoveToCenterWhile1Sec()
    {
        // Both ends are read when the method is called, so later moves of the hero do not shift
        // the goal. The move takes RecentreTime, half a second.
        var (from, to) = (cameraContainer.LocalPosition.X, player.DimensionPivotPosX);
        return Timeline.InBattleTime(RecentreTime, rate => cameraContainer.SetLocalX(float.Lerp(from, to, rate)));
    }

    protected override void OnLateUpdate()
    {
        switch (phase)
        {
            case E_GamePhase.RUNNING or E_GamePhase.ENDGAME or E_GamePhase.REVIVE_WAIT:
                SetCameraTargetX();
                // Waiting for a revival counts as grounded, so the camera follows the hero upwards
                // too.
                SetCameraTargetY_Ingame(player.IsGrounded || phase == E_GamePhase.REVIVE_WAIT);
                SetCameraTargetZ();
                break;
            // X is not refreshed here, so the camera keeps its sideways place.
            case E_GamePhase.ENDGAME_CLIMAX:
                SetCameraTargetY_Endgame();
                SetCameraTargetZ();
                break;
            case E_GamePhase.BS_ENDGAME_READY or E_GamePhase.BS_ENDGAME_REACH_TO_BOSS:
                SetCameraTargetX();
                SetCameraTargetZ();
                break;
            case E_GamePhase.IDLE_ENTER:
                SetCameraTargetZ();
                break;
            // No axis gets a new target, but the container still goes on settling at the last
            // height.
            case E_GamePhase.ENDGAME_FINISH:
                break;
            default:
                // Returning skips ApplyCameraTarget, which would pull the container back to an
                // outdated target.
                return;
        }
        ApplyCameraTarget();
    }

    /// <summary>A critically damped spring, which never swings past its goal.</summary>
    private float SmoothHeight(float height, float goal, float deltaTime)
    {
        const float omega = 2 / HeightSmoothTime;
        const float maxGap = HeightMaxSpeed * HeightSmoothTime;
        var x = omega * deltaTime;
        // Approximates e to the power of minus x without calling an exponential: a step of 0.02
        // seconds gives x = 0.4 and a decay of 0.670.
        var decay = 1 / (1 + x + (0.48f * x * x) + (0.235f * x * x * x));
        // Limits how far one step reaches: with these constants a gap beyond 100 units is treated
        // as 100.
        var gap = Math.Clamp(height - goal, -maxGap, maxGap);
        var travel = (cameraPosY_Velocity + (omega * gap)) * deltaTime;
        cameraPosY_Velocity = (cameraPosY_Velocity - (omega * travel)) * decay;

        // From height 0 at rest towards 1 in 0.02 seconds, gap is -1 and travel -0.4, so next is 1
        // - 1.4 * 0.670, about 0.06, and the velocity becomes about 5.4.
        var next = height - gap + ((gap + travel) * decay);
        // True while next is still short of the goal on the side it came from. Once passed, the
        // height lands on the goal and the velocity is cleared, or it would carry on beyond.
        if ((goal > height) != (next > goal))
            return next;

        cameraPosY_Velocity = 0;
        return goal;
    }
}
