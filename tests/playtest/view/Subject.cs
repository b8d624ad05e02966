/*
 * Loads a resource once and puts a fresh copy of it in the scene on each Spawn. The constructor
 * sorts out whether it is interface and whether it brings its own camera, which Sitting uses to
 * choose the view. Spawn builds the copy under an inactive stand, strips game behaviours if need
 * be, and only then activates it and plays a state.
 */
using Quorral.Engine.Animation;
using Quorral.Engine.Models;
using Quorral.Engine.UI;

namespace Quorral.Playtest;

/// <summary>A resource that can be put in front of a camera.</summary>
internal sealed class Subject
{
    private readonly object _resource;
    private readonly bool _isLive;

    public Subject(string path, bool isLive)
    {
        // Keeps what follows the last slash; without a slash LastIndexOf gives -1, so the whole
        // path is the name.
        Name = path[(path.LastIndexOf('/') + 1)..];
        _resource = Resources.RequireAll(path)[0];
        _isLive = isLive;
        // Only the first camera found counts, and only if it has no Target.
        HasOwnCamera = (_resource as SceneObject)?.GetInChildren<Camera>() is { Target: null };
        IsInterface = _resource is Sprite or SceneObject { Transform: UiRect };
    }

    public string Name { get; }
    public bool HasOwnCamera { get; }
    public bool IsInterface { get; }

    /// <summary>Puts a fresh copy in the scene, playing an animator state if one is named.</summary>
    public SceneObject Spawn(string? state)
    {
        var stand = new SceneObject(Name);
        // Stays inactive until the game's behaviours are gone, so that they are removed before the
        // stand becomes active.
        stand.SetActive(false);
        Place(stand);
        if (!_isLive && !IsInterface)
            RemoveGameBehaviours(stand);
        stand.SetActive(true);
        // Play looks animators up without asking for inactive ones, so it has to follow the
        // activation.
        if (state is not null)
            Play(stand, state);
        return stand;
    }

    /// <summary>
    /// Sprites and interface templates need a canvas: one is made on the stand unless the
    /// template's root carries its own. A resource of another kind is refused here, at the first
    /// Spawn, not in the constructor.
    /// </summary>
    private void Place(SceneObject stand)
    {
        if (_resource is Model model)
            stand.Add(new ModelRenderer { Model = model });
        else if (_resource is Sprite sprite)
            SceneObject.CreateRect(Name, CanvasOn(stand)).Add(new Image { Sprite = sprite }).SetNativeSize();
        else if (_resource is SceneObject template)
            template
                .Copy(IsInterface && template.Get<Canvas>() is null ? CanvasOn(stand) : stand.Transform)
                .SetActive(true);
        else
            throw new LaunchException($"{Name} is a {_resource.GetType().Name}, which cannot be drawn by itself");
    }

    private static Transform CanvasOn(SceneObject stand) =>
        SceneObject.CreateRect("Canvas", stand.Transform).Add<Canvas>().Transform;

    // They would look for the rest of the game, which is not there.
    private static void RemoveGameBehaviours(SceneObject stand)
    {
        // Game code is told apart by assembly: a behaviour whose type is not in the assembly of
        // Behaviour itself is removed, and the engine's own stay.
        foreach (var behaviour in stand.GetAllInChildren<Behaviour>(includeInactive: true))
        {
            if (behaviour.GetType().Assembly != typeof(Behaviour).Assembly)
                behaviour.RemoveFromOwner();
        }
        Runtime.Current.Tick(0);
    }

    private void Play(SceneObject stand, string state)
    {
        // Every animator that knows the state plays it, so a subject made of several animated
        // pieces moves together; it is an error only if none does.
        var animators = stand.GetAllInChildren<Animator>().FindAll(animator => animator.HasState(state));
        if (animators.Count == 0)
            throw new LaunchException($"{Name} has no animator with the state '{state}'");
        animators.ForEach(animator => animator.Play(state));
    }
}
