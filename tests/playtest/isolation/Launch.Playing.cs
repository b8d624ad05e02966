namespace Quorral.Playtest;

public sealed partial class Launch
{
    public void WaitForLobby() => Do(game => game.WaitForLobby());

    /// <summary>Lets the pilot play until an object of that name shows.</summary>
    public void Steer(PilotStyle style, string until) => Do(game => new Pilot(game, style).PlayUntil(until));

    public void Steer(PilotStyle style, E_GamePhase until) => Do(game => new Pilot(game, style).PlayUntil(until));

    /// <inheritdoc cref="Pilot.PlayStage"/>
    public void PlayStage(PilotStyle style = PilotStyle.Careful) => Do(game => new Pilot(game, style).PlayStage());
}
