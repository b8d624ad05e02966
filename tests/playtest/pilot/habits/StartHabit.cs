namespace Quorral.Playtest;

/// <summary>Starts the run, or resumes it after a revive, once there is nothing else to do.</summary>
internal sealed class StartHabit : IHabit
{
    public int Order => int.MaxValue;

    public bool TryAct(Pilot pilot) => pilot.Game.TryTap("GameStartScreen");
}
