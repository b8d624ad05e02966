/*
 * Finds which way an outline runs and cuts its inside into triangles. Triangulate drops repeated
 * corners, uses IsClockwise to put the rest in anticlockwise order, then clips one corner at a
 * time that IsEar accepts. The numbers it returns index the outline as it was given.
 */
namespace Quorral.Engine.Models;

/// <summary>Flat closed outlines that do not cross themselves.</summary>
internal static class Polygon
{
    public static bool IsClockwise(List<Vector2> outline) =>
        outline.Select((corner, i) => Vector2.Cross(corner, outline[(i + 1) % outline.Count])).Sum() < 0;

    /// <summary>Clips ears off the outline; gives three corner numbers for each triangle.</summary>
    public static List<int> Triangulate(List<Vector2> outline)
    {
        List<int> left = [.. Enumerable.Range(0, outline.Count).Where(i => i == 0 || outline[i] != outline[i - 1])];
        if (left.Count > 1 && outline[left[^1]] == outline[0])
            left.RemoveAt(left.Count - 1);
        if (IsClockwise(outline))
            left.Reverse();

        List<int> triangles = [];
        while (left.Count >= 3)
        {
            // With no ear to find, as when the corners left lie on one line, this gives 0; a
            // corner still goes, so the loop ends.
            var ear = Enumerable.Range(0, left.Count).FirstOrDefault(corner => IsEar(outline, left, corner));
            triangles.AddRange(left[(ear + left.Count - 1) % left.Count], left[ear], left[(ear + 1) % left.Count]);
            left.RemoveAt(ear);
        }
        return triangles;
    }

    private static bool IsEar(List<Vector2> outline, List<int> left, int corner)
    {
        var a = outline[left[(corner + left.Count - 1) % left.Count]];
        var b = outline[left[corner]];
        var c = outline[left[(corner + 1) % left.Count]];
        return Turn(a, b, c) > 0 && !left.Select(index => outline[index]).Any(IsInside);

        // Compares by place, so that a repeat of an ear's own corner does not block it, while a
        // point on its edge does.
        bool IsInside(Vector2 point) =>
            point != a
            && point != b
            && point != c
            && Turn(a, b, point) >= 0
            && Turn(b, c, point) >= 0
            && Turn(c, a, point) >= 0;
    }

    private static float Turn(Vector2 a, Vector2 b, Vector2 c) => Vector2.Cross(b - a, c - a);
}
