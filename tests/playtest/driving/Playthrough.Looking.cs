using Quorral.Engine.UI;

namespace Quorral.Playtest;

public sealed partial class Playthrough
{
    // Where on an element a finger tries, as fractions of its rectangle.
    private static readonly Vector2[] Spots =
    [
        new(0.5f),
        new(0.5f, 0.25f),
        new(0.5f, 0.75f),
        new(0.25f, 0.5f),
        new(0.75f, 0.5f),
    ];

    /// <summary>The active object of that name, or null.</summary>
    /// <inheritdoc cref="Tap" path="/param"/>
    public SceneObject? Find(string name) => FindAll(name).FirstOrDefault();

    public List<SceneObject> FindAll(string name)
    {
        var found = new List<SceneObject>();
        foreach (var root in Scenes.Roots)
            Collect(root, name.Split('/'), found);
        return found;
    }

    public bool IsShowing(string name) => Find(name) is not null;

    public bool CanTap(string name) => FindAll(name).Exists(element => PointOn(element) is not null);

    public void WaitFor(string name, float seconds = DefaultPatienceSeconds) =>
        WaitUntil(() => IsShowing(name), name, seconds);

    /// <summary>What the label of that name, or the first one below it, reads.</summary>
    public string TextOf(string name) =>
        Find(name)?.GetInChildren<Label>()?.Text ?? throw Stuck($"no label shows at {name}");

    /// <summary>The paths of all that a tap or press could reach now.</summary>
    public List<string> Tappable() => [.. TappableElements().Select(element => element.Path)];

    public IEnumerable<SceneObject> TappableElements() =>
        Scenes
            .FindAll<Behaviour>()
            .Where(behaviour => behaviour is ITapHandler or IPressHandler)
            .Select(handler => handler.Owner)
            .Distinct()
            .Where(element => PointOn(element) is not null);

    /// <summary>A point on the screen at which the interface's own hit test finds the element, or null.</summary>
    public static Vector2? PointOn(SceneObject element)
    {
        if (element is not { IsActive: true, Transform: UiRect rect })
            return null;

        var isInWorld = rect.GetInParents<Canvas>()?.Space == CanvasSpace.World;
        foreach (var spot in Spots)
        {
            var place = rect.ToWorldPoint(new Vector3(rect.Bounds.Min + rect.Size * spot, 0));
            var point = (isInWorld ? Camera.Main!.WorldToScreen(place) : place).XY();
            if (
                Screen.SafeArea.Contains(point)
                && Ui.HitTest(point)?.Transform.IsWithin(rect) == true
                && !Ui.SwallowsPressAt(point)
            )
                return point;
        }
        return null;
    }

    private static void Collect(SceneObject candidate, ReadOnlySpan<string> names, List<SceneObject> found)
    {
        if (!candidate.IsActive)
            return;
        if (candidate.Name == names[0])
        {
            if (names.Length == 1)
                found.Add(candidate);
            else
                names = names[1..];
        }
        foreach (var child in candidate.Transform.Children)
            Collect(child.Owner, names, found);
    }
}
