namespace Quorral;

/// <summary>An enemy's level as plain text.</summary>
public sealed class EnemyAddOn_ShowLevel : EnemyAddOn;
