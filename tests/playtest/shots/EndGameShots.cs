/*
 * Plays one game from the lobby past the finish line to the claimed result, then plays on until a
 * hands-off run ends in death. Pictures are tied to the hero's distance where it moves and to
 * elapsed time where it does not. All of them share one counter, so the order of the calls sets
 * the file numbers.
 */
namespace Quorral.Playtest;

/// <summary>The end of the first stage: the gate, the row, the boss and the result.</summary>
internal sealed class EndGameShots : IShotGroup
{
    private const float FinishLineZ = 420;

    public string Name => "end-game";

    public void Take(Shoot shoot)
    {
        using var game = new Playthrough(new LaunchPlan { Language = shoot.Language });
        var pilot = new Pilot(game);
        var taken = 0;
        game.WaitForLobby();

        // Distances count from the finish line, so -70 waits for Z to pass 350. They must rise,
        // because a distance already behind the hero is met at once.
        PastTheLine(-70, "gate");
        PastTheLine(-8, "line");
        PastTheLine(12, "fireworks");
        PastTheLine(52, "row");
        PastTheLine(108, "row-rising");
        PastTheLine(148, "captain");
        PastTheLine(178, "boss");
        PastTheLine(192.5f, "leap");
        // The blow is awaited by its flag, and the next four pictures follow it by 0.1, 0.55, 1.05
        // and 2.45 seconds in all.
        game.WaitUntil(() => game.Battle!.isBossDefeated, "the blow");
        After(0.1f, "blow");
        After(0.45f, "flight");
        After(0.5f, "away");
        After(1.4f, "victory");
        PastTheLine(226, "on-to-the-town");

        pilot.PlayUntil("ResultView");
        After(3.2f, "count-up");
        game.WaitFor("ResultView/BTN_NextStage");
        game.Run(0.4f);
        game.WaitFor("ResultView/Overflowing");
        After(0.07f, "roulette");
        game.Tap("ResultView/BTN_NextStage");
        After(0.45f, "claim");

        pilot.PlayStage();
        new Pilot(game, PilotStyle.HandsOff).PlayUntil(E_GamePhase.DEAD);
        After(0.7f, "knocked-out");
        game.WaitFor("ResultView");
        After(1.2f, "knocked-out-count");

        void PastTheLine(float distance, string name)
        {
            pilot.PlayUntil(() => game.Battle!.player.Transform.Position.Z > FinishLineZ + distance, name);
            After(0, name);
        }

        void After(float seconds, string name)
        {
            game.Run(seconds);
            // The counter rises with each save, and two digits keep the files in order when sorted
            // by name.
            shoot.Save(FormattableString.Invariant($"{taken++:00}-{name}"));
        }
    }
}
