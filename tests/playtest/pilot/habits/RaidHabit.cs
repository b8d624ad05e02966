namespace Quorral.Playtest;

/// <summary>Taps through a boss fight at a person's pace, takes the result, and leaves the menu it finds open.</summary>
internal sealed class RaidHabit : IHabit
{
    private const int TapsPerSecond = 6;

    public bool TryAct(Pilot pilot)
    {
        var game = pilot.Game;
        if (game.Battle?.phase != E_GamePhase.BS_ENDGAME_FIGHT)
            return game.TryTap("BTN_Continue_Success")
                || game.TryTap("BTN_Continue_Defeat")
                || (game.IsInLobby && game.TryTap($"{Raid.Menu}/BTN_Back"));

        while (game.Battle.phase == E_GamePhase.BS_ENDGAME_FIGHT)
        {
            var nextTap = game.Frames + game.Plan.FramesPerSecond / TapsPerSecond;
            game.TapAt(Screen.SafeArea.Center);
            game.Step(Math.Max(0, nextTap - game.Frames));
        }
        return true;
    }
}
