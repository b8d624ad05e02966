namespace Quorral.Engine;

/// <summary>The points in a frame at which routines resume.</summary>
internal enum RoutineStage
{
    PhysicsStep,
    Update,
    EndOfFrame,
}
