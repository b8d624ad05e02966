namespace Quorral;

/// <summary>A ticket to a boss raid.</summary>
public sealed class ItemAI_Ticket : BaseItemAI
{
    public override void CollisionProc()
    {
        base.CollisionProc();
        Battle.GetTicketInRunning(Transform.Position);
    }
}
