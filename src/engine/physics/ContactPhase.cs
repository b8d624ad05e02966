namespace Quorral.Engine.Physics;

/// <summary>The moments of a contact that behaviours hear of.</summary>
internal enum ContactPhase
{
    Begin,
    Stay,
    End,
}
