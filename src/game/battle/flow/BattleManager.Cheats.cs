/*
 * Lets a developer jump between stages, fill the purse, shift the saved time or film against a
 * plain sky. The stage commands save the new number and then go through RestartBattle, so the
 * stage comes up in a freshly loaded scene.
 */
using Quorral.Common;
using Varnwick.Core;

namespace Quorral;

// The commands of the development panel. None does anything in a release build.
public sealed partial class BattleManager
{
    [Content]
    private Material? _cheatGreenSkybox;

    [Content]
    private Material? _cheatBlackSkybox;

    /// <summary>
    /// Read by ChangeWorld, which then leaves sky, fog and background alone, so a trip through a
    /// portal keeps the plain colour.
    /// </summary>
    private bool _cheatIsBackgroundColorSolid;

    public void Cheat_GoNextLevel() => Cheat_GoLevel(MathUtil.OneMore(User.Stage));

    public void Cheat_GoPrevLevel() => Cheat_GoLevel(User.Stage - 1);

    public void Cheat_GoLevel(int stageNum)
    {
        if (!BuildSetting.IS_DEV)
            return;

        // Stepping back from stage 1 passes 0: nothing is saved, and the reload below simply
        // replays stage 1.
        if (stageNum > 0)
        {
            PlayerDataManager.Shared.curStageNum = stageNum;
            User.Save();
        }
        RestartBattle();
    }

    public void Cheat_SaveTime(float minuteAfter)
    {
        if (BuildSetting.IS_DEV)
            UserData.Cheat_SaveCurrentTimeAddMinute(minuteAfter);
    }

    public void Cheat_ShowMeTheMoney()
    {
        if (!BuildSetting.IS_DEV)
            return;

        User.Coin = int.MaxValue;
        User.Save();
    }

    public void Cheat_SetBackgroundToBlack() => SetSolidBackground(_cheatBlackSkybox);

    public void Cheat_SetBackgroundToGreen() => SetSolidBackground(_cheatGreenSkybox);

    private void SetSolidBackground(Material? sky)
    {
        if (!BuildSetting.IS_DEV)
            return;

        _cheatIsBackgroundColorSolid = true;
        mainCam.Sky = sky;
        curWaveObj?.ShowBackground(null);
        fogFX_Camera?.Enabled = false;
    }
}
