/*
 * Steps one game through the raid's menus and one attempt, saving a picture at chosen moments.
 * Browse and Attempt both start on the open raid menu and return to it, and they share one
 * counter, so the file names sort in the order of the shots. Delays run from the step before, so
 * changing one shifts the pictures after it until the next awaited phase or view.
 */
using Quorral.Common;
using Quorral.Engine.UI;
using static Quorral.E_GamePhase;

namespace Quorral.Playtest;

/// <summary>Plays through the raid and saves numbered pictures on the way.</summary>
internal sealed class RaidFilm(Playthrough game, Shoot shoot)
{
    private const int CriticalUpgrade = 40;

    private readonly Pilot _pilot = new(game) { Spends = false };
    private int _count;

    public void Save(string name, float after = 0)
    {
        game.Run(after);
        shoot.Save(FormattableString.Invariant($"{_count++:00}-{name}"));
    }

    /// <summary>Looks at both neighbours of the shown boss, at the map and at the way out, and comes back.</summary>
    public void Browse()
    {
        // Leaving by the gateway closes the menu, so the number is kept for reopening it at the
        // same boss.
        var stageNum = game.ShownRaidStage();
        game.Tap("BTN_ToNextList");
        Save("locked", after: 0.3f);
        game.Tap("BTN_ToBeforeList");
        // The first tap back returns to the starting boss and the second reaches the one before
        // it.
        game.Tap("BTN_ToBeforeList");
        Save("beaten", after: 0.3f);
        game.Tap("BTN_BossMap");
        Save("map", after: 0.6f);
        var map = game.Find("MapScroll")!.Require<ScrollView>();
        map.NormalizedPosition = map.NormalizedPosition with { Y = 1 };
        Save("map-top", after: 0.3f);
        game.Tap("CLS_BossMap/BTN_Back");
        game.Tap("CLS_TopView/BTN_Back");
        Save("gateway", after: 0.1f);
        game.OpenRaidMenu(stageNum);
    }

    public void Attempt()
    {
        UserData.UpgradeBossCrtical = CriticalUpgrade;
        game.Challenge();
        Save("fly-in", after: 1);
        Save("flight", after: 1.2f);
        _pilot.PlayUntil(BS_LOBBY);
        Save("start", after: 0.2f);
        // With the boss at 400, this stops once the hero is past 275.
        _pilot.PlayUntil(
            () =>
                game.Battle!.player.Transform.Position.Z
                > game.Battle.curWaveObj!.bossEnemy!.Transform.Position.Z - 125,
            "the lair"
        );
        Save("lair");
        _pilot.PlayUntil(BS_ENDGAME_READY);
        Save("ready", after: 0.85f);
        Save("leap", after: 0.8f);
        Fight();
        game.WaitFor("ResultView_Boss");
        Save("count-down", after: 1.4f);
        Save("result", after: 1.6f);
        _pilot.PlayBackToMenu();
        Save("menu-after", after: 0.8f);
    }

    private void Fight()
    {
        game.WaitFor("GO_TapFast");
        // Taps come a tenth of a second apart, so the pictures fall about 0.8 and 1.9 seconds in.
        // A shorter fight saves fewer, and later numbers move down.
        for (var tap = 1; game.Battle!.phase == BS_ENDGAME_FIGHT; tap++)
        {
            game.TapAt(Screen.SafeArea.Center);
            game.Run(0.1f);
            if (tap is 8 or 19)
                Save("fight");
        }
        Save("wind-up", after: 0.1f);
        Save("whirl", after: 0.8f);
        Save("combo", after: 1.1f);
        Save("last-blow", after: 0.75f);
        Save("aftermath", after: 1.5f);
    }
}
