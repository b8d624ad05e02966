using Varnwick.Core;

namespace Quorral.Playtest;

/// <summary>One try at a stage, from its lobby to the next.</summary>
/// <param name="Stage">The stage that was played.</param>
/// <param name="Outcome">"finale", "died", "fell" or "skipped".</param>
/// <param name="Level">The hero's level at the finish line; 0 if it never got there.</param>
/// <param name="Coins">The balance afterwards.</param>
/// <param name="Frames">How many frames it took.</param>
/// <param name="Errors">How many error lines were logged.</param>
/// <param name="Phases">The phases that the battle rested in, in order.</param>
public sealed record Attempt(int Stage, string Outcome, int Level, int Coins, int Frames, int Errors, string[] Phases)
{
    public static Attempt Play(Pilot pilot)
    {
        var game = pilot.Game;
        var (stage, frames, errors) = (User.Stage, game.Frames, game.ErrorCount);
        List<E_GamePhase> phases = [game.Battle!.phase];
        var level = 0;

        game.Stepped += Watch;
        pilot.PlayStage();
        game.Stepped -= Watch;

        string[] names = [.. phases.Select(phase => phase.ToString())];
        return new Attempt(
            stage,
            OutcomeOf(phases),
            level,
            User.Coin,
            game.Frames - frames,
            game.ErrorCount - errors,
            names
        );

        void Watch()
        {
            if (game.Battle is not { phase: > E_GamePhase.LOBBY } battle || battle.phase == phases[^1])
                return;
            phases.Add(battle.phase);
            if (battle.phase == E_GamePhase.ENDGAME)
                level = DiaHelper.PlayerLevel;
        }
    }

    private static string OutcomeOf(List<E_GamePhase> phases) =>
        phases.Contains(E_GamePhase.IDLE_ENTER) ? "finale"
        : phases.Contains(E_GamePhase.DEAD) ? "died"
        : phases.Contains(E_GamePhase.FALLDEAD) ? "fell"
        : "skipped";
}
