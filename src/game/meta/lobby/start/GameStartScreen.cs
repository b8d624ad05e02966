namespace Quorral.Lobby.UI;

/// <summary>Reports every press on its rectangle at once, so that the same press can go on to steer.</summary>
public sealed class GameStartScreen : Behaviour, IPressHandler
{
    private Action? _onPointerDown;

    public void Init(Action onPointerDown) => _onPointerDown = onPointerDown;

    public void OnPress(PointerEvent pointer) => _onPointerDown?.Invoke();

    public void OnRelease(PointerEvent pointer) { }
}
