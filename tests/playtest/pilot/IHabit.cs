namespace Quorral.Playtest;

/// <summary>What the pilot does on one kind of screen. Every class that implements this is found by itself.</summary>
internal interface IHabit
{
    /// <summary>Habits are asked in rising order until one acts.</summary>
    int Order => 0;

    /// <summary>Acts through the pointer if its screen is up, and says whether it did. It may let frames pass.</summary>
    bool TryAct(Pilot pilot);
}
