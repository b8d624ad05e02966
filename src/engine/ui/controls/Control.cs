using Quorral.Engine.Audio;

namespace Quorral.Engine.UI;

/// <summary>Something the player works with the pointer. It sinks under a press and springs back.</summary>
public abstract class Control : Behaviour, IPressHandler, IAppearance
{
    private const float SinkRate = 45;
    private const float SpringDamping = 11;
    private const float SpringRate = 28;
    private const float SpringSeconds = 0.6f;

    public bool Interactable = true;

    /// <summary>How much of its size it loses while pressed; 0 for none. Only the picture moves.</summary>
    public float Bounce = 0.08f;

    /// <summary>Multiplies everything on the control while it is not interactable.</summary>
    public Color DisabledTint = new(0.85f, 0.85f, 0.88f, 1);

    /// <summary>Played when the control is used.</summary>
    public AudioClip? Sound;

    private double _changedAt = double.NegativeInfinity;

    public bool IsPressed { get; private set; }

    /// <summary>Whether it is running, interactable and in no group that says otherwise.</summary>
    public bool IsUsable
    {
        get
        {
            for (var node = Transform; node is not null; node = node.Parent)
            {
                if (node.Get<CanvasGroup>() is { IsRunning: true, Interactable: false })
                    return false;
            }
            return Interactable && IsRunning;
        }
    }

    public virtual void OnPress(PointerEvent pointer) => SetPressed(IsUsable);

    public virtual void OnRelease(PointerEvent pointer) => SetPressed(false);

    protected override void OnDisable() => (IsPressed, _changedAt) = (false, double.NegativeInfinity);

    protected void PlaySound()
    {
        if (Sound is not null)
            Runtime.Current.Ui.SoundRequested.Raise(Sound);
    }

    private protected virtual void ShowState() { }

    void IAppearance.Adjust(ref Appearance appearance)
    {
        ShowState();
        if (!Interactable)
            appearance.Tint *= DisabledTint;
        var elapsed = (float)(Runtime.Current.Ui.Time - _changedAt);
        if (IsPressed)
            appearance.Scale(1 - Bounce * (1 - MathF.Exp(-SinkRate * elapsed)), Transform);
        else if (elapsed < SpringSeconds)
            appearance.Scale(
                1 - Bounce * MathF.Exp(-SpringDamping * elapsed) * MathF.Cos(SpringRate * elapsed),
                Transform
            );
    }

    private void SetPressed(bool pressed)
    {
        if (pressed != IsPressed)
            (IsPressed, _changedAt) = (pressed, Runtime.Current.Ui.Time);
    }
}
