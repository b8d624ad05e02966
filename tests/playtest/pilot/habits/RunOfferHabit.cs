namespace Quorral.Playtest;

/// <summary>Answers the offers that come up during a run.</summary>
internal sealed class RunOfferHabit : IHabit
{
    public bool TryAct(Pilot pilot) =>
        pilot.TryAnswer("ReviveView/BTN_SkipAD", "ReviveView/BTN_NoThanks")
        || pilot.TryAnswer("SkipThisLevelView/BTN_SkipAD", "SkipThisLevelView/BTN_NoThanks")
        || pilot.TryAnswer("BonusWaveView/BTN_Ad", "BonusWaveView/BTN_NoThanks")
        || pilot.TryAnswer("IngameView/BTN_StartBoost");
}
