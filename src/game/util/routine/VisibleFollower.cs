namespace Varnwick.Util;

/// <summary>Shows other objects one frame after this one is shown, and hides them with it.</summary>
public sealed class VisibleFollower : Behaviour
{
    [Content]
    private List<SceneObject?> _followers = [];

    public void SetVisibleFollowers(bool visible)
    {
        foreach (var follower in _followers)
        {
            if (follower.Exists())
                follower.SetActive(visible);
        }
    }

    protected override void OnEnable() => this.Invoke(() => SetVisibleFollowers(true));

    protected override void OnDisable()
    {
        StopAllRoutines();
        SetVisibleFollowers(false);
    }
}
