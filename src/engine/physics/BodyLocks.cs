namespace Quorral.Engine.Physics;

/// <summary>The world axes along and about which the simulation may not move a body.</summary>
[Flags]
public enum BodyLocks
{
    None = 0,
    PositionX = 1,
    PositionY = 2,
    PositionZ = 4,
    Position = PositionX | PositionY | PositionZ,
    RotationX = 8,
    RotationY = 16,
    RotationZ = 32,
    Rotation = RotationX | RotationY | RotationZ,
    All = Position | Rotation,
}
