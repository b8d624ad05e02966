namespace Quorral.Playtest;

/// <summary>
/// Pictures that are taken in one run of the engine. Every class that implements this is found by itself, and each
/// gets a process of its own, so a group may launch the whole game.
/// </summary>
internal interface IShotGroup
{
    /// <summary>What <c>--only</c> calls the group, and how its files begin.</summary>
    string Name { get; }

    void Take(Shoot shoot);
}
