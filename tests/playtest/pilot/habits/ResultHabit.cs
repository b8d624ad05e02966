namespace Quorral.Playtest;

/// <summary>Claims the stage's coins, at whatever multiplier the roulette happens to show.</summary>
internal sealed class ResultHabit : IHabit
{
    public bool TryAct(Pilot pilot) => pilot.TryAnswer("ResultView/BTN_Ads", "ResultView/BTN_NextStage");
}
