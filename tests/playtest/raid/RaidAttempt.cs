using Quorral.Lobby.UI.BossRaid;
using Varnwick.Core;
using Varnwick.Statics;

namespace Quorral.Playtest;

/// <summary>One challenge of a boss, from the raid menu back to it.</summary>
/// <param name="Boss">The boss's number in the raid.</param>
/// <param name="Outcome">"victory" or "defeat".</param>
/// <param name="HealthBefore">The boss's health at the start.</param>
/// <param name="HealthAfter">What the attempt left of it; 0 after a victory, though the boss then refills.</param>
/// <param name="Level">The hero's level at the end.</param>
/// <param name="Coins">The balance afterwards.</param>
/// <param name="Errors">How many error lines were logged.</param>
public sealed record RaidAttempt(
    int Boss,
    string Outcome,
    int HealthBefore,
    int HealthAfter,
    int Level,
    int Coins,
    int Errors
)
{
    public static RaidAttempt Play(Pilot pilot, Boss boss)
    {
        var (game, raid) = (pilot.Game, BossRaidManager.Shared);
        var (health, errors) = (raid.GetRemainHP(boss), game.ErrorCount);

        game.Challenge();
        var battle = game.Battle!;
        pilot.PlayBackToMenu();

        var isVictory = battle.phase == E_GamePhase.BS_VICTORY;
        return new RaidAttempt(
            boss.stageNum,
            isVictory ? "victory" : "defeat",
            health,
            isVictory ? 0 : raid.GetRemainHP(boss),
            battle.player.level,
            User.Coin,
            game.ErrorCount - errors
        );
    }
}
