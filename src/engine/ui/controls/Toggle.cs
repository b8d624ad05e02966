namespace Quorral.Engine.UI;

/// <summary>A control that each tap turns on or off.</summary>
public sealed class Toggle : Control, ITapHandler
{
    /// <summary>Shown while the toggle is on.</summary>
    public SceneObject? OnLook;

    /// <summary>Shown while the toggle is off.</summary>
    public SceneObject? OffLook;

    /// <summary>Makes it one of a row of tabs: turning it on turns its siblings off, and a tap never turns it off.</summary>
    public bool Exclusive;

    [Content]
    private bool _isOn;

    public bool IsOn
    {
        get => _isOn;
        set
        {
            if (_isOn == value)
                return;
            SetQuietly(value);
            if (value && Exclusive)
                TurnSiblingsOff();
            Changed.Raise(value);
            GetInParents<IControlListener>()?.OnToggleEvent(this);
        }
    }

    public Signal<bool> Changed { get; } = new();

    /// <summary>Sets the state without raising <see cref="Changed"/>.</summary>
    public void SetQuietly(bool isOn)
    {
        _isOn = isOn;
        OnLook?.SetActive(isOn);
        OffLook?.SetActive(!isOn);
    }

    public void OnTap(PointerEvent pointer)
    {
        if (!IsUsable)
            return;
        PlaySound();
        IsOn = Exclusive || !IsOn;
    }

    protected override void OnEnable() => SetQuietly(_isOn);

    private void TurnSiblingsOff()
    {
        foreach (var sibling in Transform.Parent is { } parent ? parent.Children : [])
        {
            if (sibling.Get<Toggle>() is { Exclusive: true } other && other != this)
                other.IsOn = false;
        }
    }
}
