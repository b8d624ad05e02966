/*
 * Gives a service's screen its clock, its close button and its Closed event. CardStage ticks it,
 * and subclasses build on OnWake and OnTick.
 */
using Quorral.Engine.Animation;

namespace Quorral.Platform;

/// <summary>A service's own screen. No game frame passes beneath it, so its stage ticks it instead.</summary>
public abstract class Card : Behaviour
{
    [Content]
    private Button _close = null!;

    private List<ClipPlayer> _clips = [];
    private float _age;

    public event Action? Closed;

    public void Close()
    {
        // A second Close finds the owner inactive and returns, so Closed is not raised again.
        if (!Owner.IsActiveSelf)
            return;
        Owner.SetActive(false);
        Owner.Destroy();
        Closed?.Invoke();
    }

    internal void Tick(float seconds)
    {
        _age += seconds;
        foreach (var clip in _clips)
            clip.Advance(seconds);
        OnTick(_age);
    }

    /// <summary>
    /// An override must call this, or the close button and the clips stay unconnected.
    /// </summary>
    protected override void OnWake()
    {
        _close.Clicked.Add(Close);
        _clips = Owner.GetAllInChildren<ClipPlayer>();
    }

    protected virtual void OnTick(float age) { }
}
