namespace Quorral.Engine.Models;

/// <summary>A solid that can be cut into triangles as finely as wanted.</summary>
internal interface IShape
{
    /// <param name="sides">How many straight pieces stand for a full circle.</param>
    Surface Tessellate(int sides);
}
