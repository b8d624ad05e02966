namespace Quorral;

/// <summary>Marks an elite, which needs nothing beyond the touch rule.</summary>
public sealed class AI_Elite : BaseEnemyAI;
