using Quorral.Platform;
using Varnwick.Core;

namespace Quorral.Journeys;

/// <summary>The steps that the lobby's journeys share.</summary>
internal static class LobbyLaunch
{
    /// <summary>Launches into the lobby, with no interstitial to get in the way.</summary>
    public static Launch Open(LaunchPlan plan) =>
        new Launch(plan with { Remote = [("IS_START_LV", "999"), .. plan.Remote] }).InLobby();

    public static Launch InLobby(this Launch game)
    {
        game.WaitForLobby();
        return game;
    }

    public static int Coins(this Launch game) => game.Read(() => User.Coin);

    /// <summary>Double-clicks a button that asks for a video, which then ends as given.</summary>
    public static void AskForVideo(this Launch game, string button, bool watch = true) =>
        game.Do(play =>
        {
            play.Services.Mediation.Rewarded.ShowOutcome = watch ? ShowOutcome.Watched : ShowOutcome.ClosedEarly;
            play.DoubleTap(button);
            play.Run(1);
            play.WaitUntil(() => !Varnwick.Util.SimpleLoading.IsVisiblePartsOfScreen, "the video to end");
        });

    public static void ReloadLobby(this Launch game, int? stage = null) =>
        game.Do(play =>
        {
            var battle = play.Battle!;
            User.Stage = stage ?? User.Stage;
            battle.RestartBattle();
            play.WaitUntil(() => play.Battle != battle, "the scene to reload");
            play.WaitForLobby();
        });

    /// <summary>Lets the time pass with the game open, in one long frame, and then a second of frames.</summary>
    public static void PassTime(this Launch game, TimeSpan time)
    {
        game.Do(play => play.Tick((float)time.TotalSeconds));
        game.Run(1.2f);
    }

    /// <summary>Sets the wall clock as a player may while the game runs, and lets a second of frames pass.</summary>
    public static void SetClock(this Launch game, TimeSpan by)
    {
        game.Do(play => play.WallClock.Advance(by));
        game.Run(1.2f);
    }

    /// <summary>Moves the wall clock to another time zone while the game runs, and lets a second of frames pass.</summary>
    public static void MoveToZone(this Launch game, TimeSpan offset)
    {
        game.Do(play => play.WallClock.Zone = ManualWallClock.ZoneAt(offset));
        game.Run(1.2f);
    }

    public static void AssertRunStarts(this Launch game)
    {
        game.Tap("GameStartScreen");
        Assert.True(game.Read(play => play.Battle!.phase == E_GamePhase.RUNNING));
    }
}
