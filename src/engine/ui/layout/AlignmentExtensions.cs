namespace Quorral.Engine.UI;

/// <summary>Turns an alignment into a place.</summary>
internal static class AlignmentExtensions
{
    /// <summary>The share of the spare room that lies to the left and below.</summary>
    public static Vector2 Share(this Alignment alignment) =>
        new(
            alignment switch
            {
                Alignment.Left or Alignment.TopLeft or Alignment.BottomLeft => 0,
                Alignment.Right or Alignment.TopRight or Alignment.BottomRight => 1,
                _ => 0.5f,
            },
            alignment switch
            {
                Alignment.Bottom or Alignment.BottomLeft or Alignment.BottomRight => 0,
                Alignment.Top or Alignment.TopLeft or Alignment.TopRight => 1,
                _ => 0.5f,
            }
        );

    public static Rect Place(this Alignment alignment, Vector2 size, Rect within) =>
        new(within.Min + (within.Size - size) * alignment.Share(), size);
}
