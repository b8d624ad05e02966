namespace Quorral.Playtest;

/// <summary>What one frame cost the game, and the phase that the battle was left in.</summary>
internal readonly record struct FrameCost(
    E_GamePhase? Phase,
    double Milliseconds,
    long Bytes,
    int FullCollections,
    int Triangles,
    int DrawCalls
);
