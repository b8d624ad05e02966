namespace Varnwick.Util;

/// <summary>A value that remembers whether it has changed since it was last confirmed.</summary>
public sealed class BufferedValue<T>(T value)
{
    public bool IsChanged { get; set; } = true;

    public T Value
    {
        get;
        set
        {
            if (EqualityComparer<T>.Default.Equals(field, value))
                return;
            field = value;
            IsChanged = true;
        }
    } = value;

    /// <summary>Reads the value and forgets that it changed.</summary>
    public T Confirm()
    {
        IsChanged = false;
        return Value;
    }

    public override string ToString() => $"{Value}, {IsChanged}";
}
