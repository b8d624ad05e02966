namespace Quorral.Engine.Particles;

/// <summary>Cuts a particle's sprite into frames, counted from the top left, and plays them over its life.</summary>
public sealed class SpriteSheet
{
    public int Columns = 1;
    public int Rows = 1;

    /// <summary>The one row to play; the whole sheet when there is none.</summary>
    public int? Row;

    /// <summary>The share of the frames played by each share of the life; in step with it when there is none.</summary>
    public Curve? FrameOverLife;

    /// <summary>A share of the frames to skip.</summary>
    public Curve? StartFrame;

    /// <summary>The texture rectangle of the frame shown at a share of the life.</summary>
    public Rect FrameAt(float progress)
    {
        var played = (FrameOverLife?.Evaluate(progress) ?? progress) + (StartFrame?.Evaluate(progress) ?? 0);
        played -= MathF.Floor(played);
        var total = Columns * Rows;
        var frame = (Row is { } row ? (int)(played * Columns) + row * Columns : (int)(played * total)) % total;
        var (line, column) = Math.DivRem(frame, Columns);
        return new Rect((float)column / Columns, 1 - (line + 1f) / Rows, 1f / Columns, 1f / Rows);
    }
}
