/*
 * Takes the hero into a portal world and back to the track. Both ways go through ChangeWorld,
 * which swaps the background and starts the fades of fog and sky, and then the player is moved.
 * The camera's sideways target is set anew only when the player reports that the move took place.
 */
using Quorral.Lobby.UI.BossRaid;

namespace Quorral;

// The portal worlds are second tracks, far off to the side, under a sky of their own.
public sealed partial class BattleManager
{
    /// <summary>How far behind the portal the hero comes back out.</summary>
    private const float PortalExitDistance = 8;

    /// <param name="isHardMode">True for the good portal and the boss portal, which share the farther world.</param>
    public void EnterAnotherDimension(bool isHardMode)
    {
        if (curWaveObj is not { } wave)
            return;

        // The exits leave the enemy registry, or UpdateHideFarEnemy could switch them off again
        // for being far from the hero.
        KeepInView(wave.portalObjOut);
        KeepInView(wave.portalObjOut_Good);
        if (wave.FindWorld(isHardMode) is { } world)
        {
            // These must be set before ChangeWorld, which reads the gate fog colours as it starts
            // the fade.
            ref_skyBoxMat_Gate = world.sky;
            (Color_CamFog_GateWorld_A, Color_CamFog_GateWorld_B) = (world.distanceFog, world.heightFog);
        }
        ChangeWorld(wave, goGate: true, isHardMode ? wave.bg_Gate_Good : wave.bg_Gate);
        if (player.EnterAnotherDimension(isHardMode))
            SetCameraTargetX();
        if (!BossRaidManager.IsBossStage)
            BattleUIManager.Shared.ShowBonusWaveUI();
    }

    public void OutAnotherDimension()
    {
        if (curWaveObj is not { } wave)
            return;

        ChangeWorld(wave, goGate: false, wave.bg_Origin);
        var isInGoodWorld = WaveInfo.InSameWorld(player.DimensionPivotPosX, WaveInfo.anotherDimensionPosX_Good);
        // Falls back from the good portal to the plain one, and to the hero's own position if the
        // wave has neither. With the portal at Z 120 the hero comes out at 128.
        var portal = (isInGoodWorld ? wave.portalObj_Good : null) ?? wave.portalObj ?? (Unit)player;
        if (player.OutAnotherDimension(portal.Transform.Position.Z + PortalExitDistance))
            SetCameraTargetX();
    }

    private void KeepInView(Enemy? exit)
    {
        if (exit is null)
            return;

        UnregistEnemy(exit);
        exit.Owner.SetActive(true);
    }

    private void ChangeWorld(WaveInfo wave, bool goGate, SceneObject? background)
    {
        _uiMain.VisibleStageText = !goGate;
        wave.ApplyBackgroundTexture(isOriginal: !goGate);
        // The stage text and the background texture have changed by now even under a solid cheat
        // background; only the fades and the background object are skipped.
        if (_cheatIsBackgroundColorSolid)
            return;

        var (fromA, toA) = Towards(goGate, Color_CamFog_Origin_A, Color_CamFog_GateWorld_A);
        var (fromB, toB) = Towards(goGate, Color_CamFog_Origin_B, Color_CamFog_GateWorld_B);
        StartRoutine(CO_ChangeSkyFogColor(fromA, fromB, toA, toB));
        StartRoutine(CO_ChangeSkyBoxColor(goGate));
        wave.ShowBackground(background);
    }
}
