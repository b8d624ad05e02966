/*
 * Draws an emitter's live particles as models or as flat quads. Draw measures them in the world,
 * stops if the list cannot see them, and hands them to DrawModels when Model is set or to
 * DrawSprites otherwise. SizeOf, ColorOf and FrameOf work out the present look from a particle's
 * birth values and Progress, without storing it back.
 */
using Quorral.Engine.Models;
using Quorral.Engine.Rendering;
using Quorral.Engine.UI;

namespace Quorral.Engine.Particles;

// How particles look.
public sealed partial class ParticleEmitter
{
    /// <summary>Particles nearer to the camera than this fade out instead of filling the screen.</summary>
    private const float NearFade = 3;

    public Sprite? Sprite;
    public SpriteSheet? Sheet;

    /// <summary>Draws each particle as this model instead of a sprite.</summary>
    public Model? Model;
    public bool Additive;
    public Facing Facing;

    /// <summary>Multiplies a particle's width and height.</summary>
    public Vector2 Aspect = Vector2.One;

    /// <summary>With <see cref="Facing.Flight"/>, the seconds of flight added to a particle's height.</summary>
    public float Stretch;

    /// <summary>Lets the object's scale spread the particles out without making them larger.</summary>
    public bool ScalesShapeOnly;

    /// <summary>Sorts it as if it were this much nearer to the camera.</summary>
    public float Nearer;

    public Curve? SizeOverLife;
    public Gradient? ColorOverLife;

    /// <summary>The shares of its life in which a particle fades in and out.</summary>
    public float FadeIn;
    public float FadeOut;

    /// <summary>Off while someone else draws the particles.</summary>
    public bool IsDrawn { get; set; } = true;

    protected override Material DefaultMaterial =>
        Model is not null ? Material.Default
        : Additive ? Material.Additive
        : Material.Transparent;

    /// <summary>A particle's width and height now, before its object's scale.</summary>
    public Vector2 SizeOf(in Particle particle) =>
        Aspect * (particle.Size * (SizeOverLife?.Evaluate(particle.Progress) ?? 1));

    public Color ColorOf(in Particle particle)
    {
        var progress = particle.Progress;
        var color = ColorOverLife is null ? particle.Color : particle.Color * ColorOverLife.Evaluate(progress);
        // A share of 0 turns that fade off, and the lower of the two wins where they overlap. With
        // FadeOut at 0.25, a particle at progress 0.9 keeps 0.1 / 0.25 = 0.4 of its alpha.
        var fade = MathF.Min(FadeIn > 0 ? progress / FadeIn : 1, FadeOut > 0 ? (1 - progress) / FadeOut : 1);
        return color.WithAlpha(color.A * MathF.Min(1, fade));
    }

    /// <summary>The part of the sprite that a particle shows now.</summary>
    public Rect FrameOf(in Particle particle) => Sheet?.FrameAt(particle.Progress) ?? new Rect(0, 0, 1, 1);

    public override void Draw(DrawList list)
    {
        if (_count == 0 || !IsDrawn)
            return;

        var toWorld = SpaceToWorld;
        // Takes the height of the object's scale without its sign, so an uneven or mirrored scale
        // neither distorts nor flips a particle. Positions go through toWorld regardless.
        var scale = ScalesShapeOnly ? 1 : MathF.Abs(Transform.WorldScale.Y);
        var bounds = Measure(toWorld, scale);
        if (!list.Sees(bounds))
            return;

        if (Model is { } model)
            DrawModels(list, model.Mesh, toWorld, scale);
        else
            DrawSprites(list, bounds.Center - list.Forward * Nearer, toWorld, scale);
    }

    private Bounds Measure(in Matrix4x4 toWorld, float scale)
    {
        var bounds = Bounds.Empty;
        foreach (ref readonly var particle in Particles)
        {
            // The whole diagonal, 5 for a particle 3 by 4, is twice the way from centre to corner,
            // which leaves room for any turn of a plain quad.
            var reach = SizeOf(particle).Length() * scale;
            bounds = bounds.Including(Bounds.Around(Vector3.Transform(particle.Position, toWorld), reach));
        }
        return bounds;
    }

    private void DrawModels(DrawList list, Mesh mesh, in Matrix4x4 toWorld, float scale)
    {
        foreach (ref readonly var particle in Particles)
        {
            var size = SizeOf(particle) * scale;
            // Depth takes the width, as a particle has two sizes. Its own turn is applied first,
            // then the object's.
            var matrix =
                Matrix4x4.CreateScale(size.X, size.Y, size.X)
                * Matrix4x4.CreateFromQuaternion(Transform.Rotation * TurnOf(particle));
            // Set last and from the position alone, so that the size and turn above do not move
            // the particle.
            matrix.Translation = Vector3.Transform(particle.Position, toWorld);
            list.AddMesh(mesh, Material ?? DefaultMaterial, matrix, ColorOf(particle));
        }
    }

    private void DrawSprites(DrawList list, Vector3 sortPlace, in Matrix4x4 toWorld, float scale)
    {
        // One sort place serves the whole emitter; the quads go in as Particles holds them, with
        // no sorting by depth here.
        var geometry = list.Flat(
            Material ?? DefaultMaterial,
            sortPlace,
            Sprite?.TextureFor(Sprite.Size, Density.World)
        );
        foreach (ref readonly var particle in Particles)
        {
            var center = Vector3.Transform(particle.Position, toWorld);
            var half = SizeOf(particle) * (scale / 2);
            var (right, up) =
                Facing == Facing.Flight ? FlightAxes(list, particle, toWorld, half) : Axes(list, particle, half);
            var frame = FrameOf(particle);
            var color = ColorOf(particle);
            var depth = Vector3.Dot(center - list.Eye, list.Forward);
            // Invisible up to a depth of 1.5, half faded at 3 and whole from 4.5. Depth is
            // measured along the view, so a particle behind the camera gets 0.
            color = color.WithAlpha(color.A * Math.Clamp(depth / NearFade - 0.5f, 0, 1));
            geometry.AddQuad(
                new FlatVertex(center - right - up, frame.Min, color),
                new FlatVertex(center - right + up, new Vector2(frame.Min.X, frame.Max.Y), color),
                new FlatVertex(center + right + up, frame.Max, color),
                new FlatVertex(center + right - up, new Vector2(frame.Max.X, frame.Min.Y), color)
            );
        }
    }

    private (Vector3 Right, Vector3 Up) Axes(DrawList list, in Particle particle, Vector2 half)
    {
        var (right, up) = Facing switch
        {
            Facing.Flat => (Transform.Right, Transform.Forward),
            Facing.Upright => (Transform.Right, Transform.Up),
            Facing.Tumble => (
                Vector3.Transform(Vector3.UnitX, TurnOf(particle)),
                Vector3.Transform(Vector3.UnitY, TurnOf(particle))
            ),
            _ => (list.Right, list.Up),
        };
        // TurnOf has already used Rotation for a tumbling particle, and turning again would count
        // it twice. For the others, 90 degrees takes right to down and up to right, which is
        // clockwise.
        var (sin, cos) = MathF.SinCos(Facing == Facing.Tumble ? 0 : float.DegreesToRadians(particle.Rotation));
        return ((right * cos - up * sin) * half.X, (up * cos + right * sin) * half.Y);
    }

    private (Vector3 Right, Vector3 Up) FlightAxes(
        DrawList list,
        in Particle particle,
        in Matrix4x4 toWorld,
        Vector2 half
    )
    {
        var flight = Vector3.TransformNormal(particle.Velocity, toWorld);
        // Square to both the flight and the line of sight, so that the quad shows its face. It is
        // zero for a particle at rest or flying straight along that line, and then Axes takes
        // over.
        var side = Vector3.Cross(flight, Vector3.Transform(particle.Position, toWorld) - list.Eye);
        // These are half extents, so Stretch is halved too: at speed 10, a Stretch of 0.1 makes
        // the quad 1 longer.
        return side == Vector3.Zero
            ? Axes(list, particle, half)
            : (Vector3.Normalize(side) * half.X, Vector3.Normalize(flight) * half.Y + flight * (Stretch / 2));
    }

    /// <summary>
    /// Needs an Axis of length 1, as CreateFromAxisAngle does not normalise it.
    /// </summary>
    private static Quaternion TurnOf(in Particle particle) =>
        Quaternion.CreateFromAxisAngle(particle.Axis, float.DegreesToRadians(particle.Rotation));
}
