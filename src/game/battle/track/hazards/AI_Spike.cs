namespace Quorral;

/// <summary>Marks a spike, which does its harm through its enemy's touch flags.</summary>
public sealed class AI_Spike : BaseEnemyAI;
