namespace Quorral;

/// <summary>One of the three keys to the treasure chests.</summary>
public sealed class ItemAI_GoldenKey : BaseItemAI
{
    public override void CollisionProc()
    {
        base.CollisionProc();
        Battle.GetGoldenKeyInRunning();
    }
}
