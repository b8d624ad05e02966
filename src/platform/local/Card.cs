namespace Quorral.Platform;

/// <summary>A service's own screen. No game frame passes beneath it, so its stage ticks it instead.</summary>
public abstract class Card : Behaviour
{
    [Content]
    private Button _close = null!;

    private float _age;

    public event Action? Closed;

    public void Close()
    {
        if (!Owner.IsActiveSelf)
            return;
        Owner.SetActive(false);
        Owner.Destroy();
        Closed?.Invoke();
    }

    internal void Tick(float seconds)
    {
        _age += seconds;
        OnTick(_age);
    }

    protected override void OnWake() => _close.Clicked.Add(Close);

    protected virtual void OnTick(float age) { }
}
