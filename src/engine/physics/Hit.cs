namespace Quorral.Engine.Physics;

/// <summary>What a sweep or a ray ran into, how far along and where. The normal points out of the surface.</summary>
public readonly record struct Hit(Collider Collider, float Distance, Vector3 Point, Vector3 Normal);
