namespace Quorral.Playtest;

/// <summary>Spends the gold on the cheapest building while it is enough for one, then leaves the town.</summary>
internal sealed class TownHabit : IHabit
{
    private const string WayOut = "BTN_NextLevel";

    public bool TryAct(Pilot pilot)
    {
        var game = pilot.Game;
        if (game.Town is not { LevelManager: { } level, StackPlace.StackCount: var gold } || !game.CanTap("Joystick"))
            return false;

        var cheapest = level.Buildings.Where(one => one.Foothold.Owner.IsActive).MinBy(one => one.CurPrice);
        if (cheapest is null || (cheapest.CurPrice > gold && game.IsShowing(WayOut)))
            return game.TryTap(WayOut);

        game.PayInto(cheapest);
        return true;
    }
}
