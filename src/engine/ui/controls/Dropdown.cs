using static System.FormattableString;

namespace Quorral.Engine.UI;

/// <summary>Shows one of several texts, and opens a list of them all when tapped.</summary>
public sealed class Dropdown : Control, ITapHandler
{
    public List<string> Options = [];
    public Label? Caption;

    /// <summary>The object that opens. A tap on it that is not on an item closes it.</summary>
    public SceneObject? List;

    /// <summary>A hidden toggle with a label under it, copied beside itself for each option.</summary>
    public Toggle? Item;

    private readonly List<Toggle> _items = [];

    [Content]
    private int _value;

    /// <summary>The index of the chosen option.</summary>
    public int Value
    {
        get => _value;
        set
        {
            var before = _value;
            Choose(value);
            if (_value != before)
                Changed.Raise(_value);
        }
    }

    public bool IsOpen => List is { IsActiveSelf: true };
    public Signal<int> Changed { get; } = new();

    /// <summary>Replaces the options without raising <see cref="Changed"/>.</summary>
    public void SetOptions(IEnumerable<string> options)
    {
        Options = [.. options];
        Choose(_value);
    }

    public override void OnPress(PointerEvent pointer)
    {
        if (!IsOpen)
            base.OnPress(pointer);
    }

    public void OnTap(PointerEvent pointer)
    {
        if (IsOpen)
            Close();
        else if (IsUsable)
            Open();
    }

    public void Open()
    {
        if (IsOpen || List is null || Item is null)
            return;
        PlaySound();
        for (var index = 0; index < Options.Count; index++)
            _items.Add(AddItem(Item, index));
        List.SetActive(true);
        if (_items.Count > 0)
            List.GetInChildren<ScrollView>()?.Reveal((UiRect)_items[_value].Transform);
    }

    public void Close()
    {
        foreach (var item in _items)
        {
            item.Owner.SetActive(false);
            item.Owner.Destroy();
        }
        _items.Clear();
        List?.SetActive(false);
    }

    protected override void OnEnable()
    {
        Close();
        Choose(_value);
    }

    private void Choose(int index)
    {
        _value = Math.Max(0, Math.Min(index, Options.Count - 1));
        Caption?.Text = Options.Count > 0 ? Options[_value] : "";
    }

    private Toggle AddItem(Toggle template, int index)
    {
        var item = template.Copy(template.Transform.Parent);
        item.Owner.Name = Invariant($"{template.Name} {index}");
        item.Owner.SetActive(true);
        item.SetQuietly(index == _value);
        item.Owner.GetInChildren<Label>(includeInactive: true)?.Text = Options[index];
        item.Changed.Add(_ =>
        {
            Close();
            Value = index;
        });
        return item;
    }
}
