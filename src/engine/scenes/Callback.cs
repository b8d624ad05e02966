namespace Quorral.Engine;

/// <summary>The moments at which the engine calls a behaviour.</summary>
internal enum Callback
{
    Wake,
    Enable,
    FirstFrame,
    PhysicsStep,
    Update,
    LateUpdate,
    Disable,
    Destroy,
    Pause,
    Resume,
    Quit,
}
