/*
 * Adds one coin with sound, after the base's haptic pulse.
 */
namespace Quorral;

/// <summary>One coin.</summary>
public sealed class ItemAI_Diamond : BaseItemAI
{
    public override void CollisionProc()
    {
        base.CollisionProc();
        Battle.GetDia(1, isSound: true);
    }
}
