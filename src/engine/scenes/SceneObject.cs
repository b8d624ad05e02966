namespace Quorral.Engine;

/// <summary>A named place in a scene that carries behaviours and children.</summary>
public sealed partial class SceneObject : Entity
{
    /// <summary>Makes an empty, active object. Under an interface rectangle it is a rectangle too.</summary>
    public SceneObject(string name, Transform? parent = null)
        : this(name, parent is UiRect ? new UiRect() : new Transform(), parent, parent?.Owner.IsTemplate ?? false)
    {
        Layer = parent?.Owner.Layer ?? Layers.Default;
        // A template never wakes, and may be built off the main thread.
        if (!IsTemplate)
            RefreshActivity();
    }

    /// <summary>Makes an object that sleeps until its activity is refreshed.</summary>
    internal SceneObject(string name, Transform transform, Transform? parent, bool isTemplate)
    {
        Name = name;
        IsTemplate = isTemplate;
        Transform = transform;
        transform.Owner = this;
        transform.Attach(parent);
    }

    public string Name { get; set; }

    public int Layer { get; set; }

    public Transform Transform { get; private set; }

    /// <summary>Templates belong to no scene and never wake; they are there to be copied.</summary>
    public bool IsTemplate { get; }

    /// <summary>The names from the root down to this object, joined by slashes.</summary>
    public string Path => Transform.Parent is { } parent ? $"{parent.Owner.Path}/{Name}" : Name;

    /// <summary>Makes an empty, active interface rectangle.</summary>
    public static SceneObject CreateRect(string name, Transform? parent = null)
    {
        var created = new SceneObject(name, parent);
        created.BecomeRect();
        return created;
    }

    public override string ToString() => Path;

    internal UiRect BecomeRect()
    {
        if (Transform is UiRect existing)
            return existing;

        var rect = new UiRect { Owner = this };
        var plain = Transform;
        Transform = rect;
        rect.TakePlaceOf(plain);
        return rect;
    }
}
