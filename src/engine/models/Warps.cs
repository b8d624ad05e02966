namespace Quorral.Engine.Models;

/// <summary>Distortions that turn a regular shape into a tapering, curling or rocky one.</summary>
/// <param name="Taper">The width at the top, the width at the bottom being 1.</param>
/// <param name="Bend">How far z moves for the square of x and of y.</param>
/// <param name="Lumps">The height of random bumps, as a share of the shape's size.</param>
/// <param name="Seed">Picks the bumps.</param>
internal sealed record Warps(float Taper, Vector2 Bend, float Lumps, float Seed)
{
    private const float LumpsAcross = 4.5f;

    public void Apply(Surface surface)
    {
        if (Taper != 1)
        {
            var height = surface.Ruler(axis: 1);
            surface.Warp(place => place * Vector3.Lerp(Vector3.One, new Vector3(Taper, 1, Taper), height(place)));
        }
        if (Lumps != 0)
        {
            var size = surface.Points.Max(point => point.Place.Length());
            surface.Warp(place => place + Wobble(place / size * LumpsAcross) * size * Lumps);
        }
        if (Bend != Vector2.Zero)
            surface.Warp(place => place + Vector3.UnitZ * Vector2.Dot((place * place).AsVector2(), Bend));
    }

    private Vector3 Wobble(Vector3 place)
    {
        var phase = new Vector3(1.7f, 4.1f, 2.9f) * (Seed + 1);
        var first = Vector3.Sin(new Vector3(place.Y, place.Z, place.X) + phase);
        return Vector3.Sin(new Vector3(place.Z, place.X, place.Y) * 0.8f + first * 1.5f + phase * 1.3f);
    }
}
