namespace Quorral.Engine;

public sealed partial class SceneObject
{
    // Callbacks may switch other objects, so each refresh works on its own stretch at the end of this list.
    private static readonly List<Behaviour> Switched = [];

    /// <summary>This object's own switch, whatever its ancestors' say.</summary>
    public bool IsActiveSelf { get; internal set; } = true;

    /// <summary>Whether this object and all its ancestors are switched on, in a scene.</summary>
    public bool IsActive { get; private set; }

    /// <summary>Whether this root object survives scene loads.</summary>
    public bool IsKeptAcrossScenes { get; set; }

    public void SetActive(bool active)
    {
        if (IsActiveSelf == active || IsDestroyed)
            return;

        IsActiveSelf = active;
        RefreshActivity();
    }

    /// <summary>Makes this object a root that survives scene loads.</summary>
    public void KeepAcrossScenes()
    {
        Transform.SetParent(null, keepWorldPose: true);
        IsKeptAcrossScenes = true;
    }

    /// <summary>Destroys this object and its subtree at the end of the frame in which the delay runs out.</summary>
    public void Destroy(float delaySeconds = 0) => Runtime.Current.Destruction.Schedule(this, delaySeconds);

    public void DestroyNow()
    {
        if (IsDestroyed)
            return;

        SetActive(false);
        var doomed = GetAllInChildren<Component>(includeInactive: true);
        foreach (var component in doomed)
            (component as Behaviour)?.End();

        Transform.Detach();
        foreach (var component in doomed)
            component.IsDestroyed = component.Owner.IsDestroyed = true;
    }

    /// <summary>Wakes everything that became active before enabling any of it, so that enabling finds all set up.</summary>
    internal static void RefreshActivity(ReadOnlySpan<SceneObject> roots)
    {
        var start = Switched.Count;
        foreach (var root in roots)
            root.SpreadActivity(root.Transform.Parent?.Owner.IsActive ?? !root.IsTemplate);

        var end = Switched.Count;
        for (var i = start; i < end; i++)
            Switched[i].WakeIfActive();
        for (var i = start; i < end; i++)
            Switched[i].RefreshRunning();
        Switched.RemoveRange(start, end - start);
    }

    internal void RefreshActivity() => RefreshActivity([this]);

    private void SpreadActivity(bool parentIsActive)
    {
        var active = parentIsActive && IsActiveSelf;
        if (active == IsActive)
            return;

        IsActive = active;
        foreach (var behaviour in _behaviours)
        {
            if (!active)
                behaviour.StopAllRoutines();
            Switched.Add(behaviour);
        }
        foreach (var child in Transform.Children)
            child.Owner.SpreadActivity(active);
    }
}
