using Quorral.Platform;

namespace Quorral.Playtest;

/// <summary>Watches a rewarded card to its end, and closes any other ad.</summary>
internal sealed class AdHabit : IHabit
{
    public int Order => int.MinValue;

    public bool TryAct(Pilot pilot)
    {
        if (pilot.Game.Services.Cards.Current is not AdCard card)
            return false;

        pilot.Game.TryTap($"{card.Name}/{(card is RewardedCard ? "Collect" : "Close")}");
        return true;
    }
}
